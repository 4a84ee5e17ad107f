namespace Pomi.Menus;

/// <summary>The sign at the end of the map, which promises more levels.</summary>
public sealed class ComingSoonPointer : Component
{
    protected override void OnStart() => GetInChildren<Label>()?.Text = GameTexts.Get("comingLevelsSoon");
}
