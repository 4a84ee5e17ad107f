namespace Pomi.Platform.UI;

/// <summary>A picture that fills its rectangle. A picture with borders keeps them at their size.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture. Without one nothing is drawn, though fingers can still be caught.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The picture keeps its proportions, in the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share of the picture that is shown, from its left edge.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color inherited)
    {
    }
}
