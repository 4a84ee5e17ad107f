namespace Pomi.Content;

/// <summary>
/// Gives an element's other pictures the colour of its first, so that it hides, fades and burns as one.
/// </summary>
public sealed class SharedTint : Component
{
    private List<SpriteRenderer> sprites = [];

    protected override void OnCreate() => sprites = Object.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    protected override void OnLateFrame()
    {
        foreach (var sprite in sprites) sprite.Color = sprites[0].Color;
    }
}
