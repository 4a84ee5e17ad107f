namespace Pomi.Level;

/// <summary>Lets a control change the scene at once, without the curtain.</summary>
public sealed class SceneLoader : Component
{
    public void LoadScene(string sceneName) => Scene.Load(sceneName);
}
