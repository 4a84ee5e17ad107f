namespace Pomi.Menus;

/// <summary>The arrow that bobs over a level that has just opened.</summary>
public sealed class ArrowOnLevel : Component
{
    public void MoveUpDown() => GetInChildren<UIElementMoveTween>()?.StartMove();

    public void StopMove() => GetInChildren<UIElementMoveTween>()?.StopMove();
}
