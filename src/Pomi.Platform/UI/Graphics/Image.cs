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
        if (Sprite is null) return;
        var area = UiRect.Rect;
        if (PreserveAspect)
        {
            var ratio = area.Size / Sprite.PixelSize;
            area = Rect.Around(area.Center, Sprite.PixelSize * MathF.Min(ratio.X, ratio.Y));
        }

        bool isSliced = Sprite.Slice != Vector4.Zero && !PreserveAspect;
        area = area with { Max = new Vector2(float.Lerp(area.Min.X, area.Max.X, FillAmount), area.Max.Y) };
        if (isSliced) DrawSliced(list, Sprite, area, toScreen, Color * inherited);
        else list.AddSprite(Sprite, new Rect(0, 0, FillAmount, 1), area, toScreen, Color * inherited);
    }

    private static void DrawSliced(DrawList list, Sprite sprite, in Rect area, in Matrix3x2 toScreen, Color color)
    {
        var (near, far) = (new Vector2(sprite.Slice.X, sprite.Slice.Y), new Vector2(sprite.Slice.Z, sprite.Slice.W));

        // Borders that do not fit are squeezed together.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        ReadOnlySpan<Vector2> from =
            [Vector2.Zero, near / sprite.PixelSize, Vector2.One - far / sprite.PixelSize, Vector2.One];

        for (int cell = 0; cell < 9; cell++) list.AddSprite(sprite, Cell(from, cell), Cell(to, cell), toScreen, color);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
