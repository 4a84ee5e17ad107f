namespace Pomi.Level;

/// <summary>Leads from an otherwise empty scene straight on to the one that the game wants next.</summary>
public sealed class RedirectFromEmpty : Component
{
    protected override void OnCreate() => Scene.Load(GameGlobalData.NEED_LOAD_SCENE);
}
