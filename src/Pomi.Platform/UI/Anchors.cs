namespace Pomi.Platform.UI;

/// <summary>
/// The part of its parent that a rectangle is tied to, from (0, 0) at the bottom left to (1, 1). Where the two
/// corners differ, the rectangle stretches with its parent.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors TopLeft = At(0, 1);
    public static readonly Anchors Top = At(0.5f, 1);
    public static readonly Anchors TopRight = At(1, 1);
    public static readonly Anchors Left = At(0, 0.5f);
    public static readonly Anchors Center = At(0.5f, 0.5f);
    public static readonly Anchors Right = At(1, 0.5f);
    public static readonly Anchors BottomLeft = At(0, 0);
    public static readonly Anchors Bottom = At(0.5f, 0);
    public static readonly Anchors BottomRight = At(1, 0);
    public static readonly Anchors Stretch = new(Vector2.Zero, Vector2.One);

    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
