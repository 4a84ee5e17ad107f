namespace Pomi.Platform.Drawing;

/// <summary>One letter of a laid-out text.</summary>
/// <param name="Size">The height of the font's em square.</param>
/// <param name="Tint">The colour given by a tag, if any.</param>
public record struct Glyph(char Letter, float Size, Color? Tint)
{
    /// <summary>The pen's place on the baseline, from the box's bottom left corner.</summary>
    public Vector2 Origin { get; set; }

    public float Advance { get; set; }
}
