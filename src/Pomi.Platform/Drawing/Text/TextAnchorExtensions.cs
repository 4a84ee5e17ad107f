namespace Pomi.Platform.Drawing;

/// <summary>Turns a <see cref="TextAnchor"/> into numbers.</summary>
public static class TextAnchorExtensions
{
    /// <summary>The anchor's place in a box, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Point(this TextAnchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
