namespace Pomi.Level;

/// <summary>Makes the button on its object lead to another scene.</summary>
public sealed class GoToSceneByClick : Component
{
    public required string SceneName { get; init; }

    /// <summary>The change happens behind the curtain rather than at once.</summary>
    public bool GateTransition { get; set; }

    public void OnClickHandler()
    {
        if (GateTransition) GameManager.Instance?.LoadScene(SceneName);
        else Scene.Load(SceneName);
    }

    protected override void OnStart() => Require<Button>().Clicked.Add(OnClickHandler);
}
