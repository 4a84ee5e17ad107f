namespace Pomi.Menus;

/// <summary>The heroine's marker, which hovers over the level played last.</summary>
public sealed class PomiSymbol : Component
{
    public UiRect RTransform => field ??= Require<UiRect>();

    public void StartMoveUpDown() => Require<UIElementMoveTween>().StartMove();
}
