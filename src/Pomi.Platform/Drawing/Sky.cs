namespace Pomi.Platform.Drawing;

/// <summary>A picture that fills the view, wherever the camera is and however much it shows.</summary>
public sealed class Sky(Sprite picture) : Renderer
{
    private const float Everywhere = 1e6f;

    /// <summary>Keeps the picture's soft rim out of sight, as a share of the view's height.</summary>
    private const float Overscan = 0.01f;

    /// <summary>What moves over the picture, drawn in this order.</summary>
    public IReadOnlyList<SkyVeil> Veils { get; init; } = [];

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Everywhere));

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view)
    {
        var area = view.Grown(view.Height * Overscan);
        list.AddSprite(picture, area, worldToScreen, Color.White);
        foreach (var veil in Veils)
        {
            veil.Draw(list, area, worldToScreen, Clock.Time);
        }
    }
}

/// <summary>
/// A picture laid over the sky that moves by itself: it slides sideways, repeating without a seam, and its opacity
/// breathes. The part between its slice borders is what shows, so a gradient may be drawn narrow and stretched.
/// </summary>
/// <param name="Bottom">Where its lower edge lies, as a share of the view's height from the bottom.</param>
/// <param name="Top">Where its upper edge lies, likewise.</param>
/// <param name="Drift">How many of its widths, which are the view's, it slides to the right each second.</param>
/// <param name="Pulse">The seconds of one breath, or 0 for none.</param>
/// <param name="Faintest">Its opacity at the low of a breath; it is whole at the high.</param>
public sealed record SkyVeil(Sprite Picture, float Bottom, float Top, float Drift = 0, float Pulse = 0,
    float Faintest = 1)
{
    /// <summary>Neighbouring copies overlap by this share of their width, so that no hairline opens between them.</summary>
    private const float Overlap = 1e-4f;

    internal void Draw(DrawList list, in Rect view, in Matrix3x2 worldToScreen, float time)
    {
        var opacity = Pulse > 0 ? Faintest + (1 - Faintest) * (0.5f + 0.5f * MathF.Sin(MathF.Tau * time / Pulse)) : 1;
        var color = Color.White.WithAlpha(opacity);
        var (width, size, slice) = (view.Width, Picture.PixelSize, Picture.Slice);
        var source = new Rect(
            new Vector2(slice.X / size.X, slice.Y / size.Y), new Vector2(1 - slice.Z / size.X, 1 - slice.W / size.Y));
        var (low, high) = (view.Min.Y + Bottom * view.Height, view.Min.Y + Top * view.Height);

        // A copy that has slid in from the left, and the one after it.
        var slid = Drift * time % 1;
        var (left, copies) = Drift == 0 ? (view.Min.X, 1) : (view.Min.X + width * (slid - (slid < 0 ? 0 : 1)), 2);
        for (var i = 0; i < copies; i++)
        {
            var x = left + i * width * (1 - Overlap);
            list.AddSprite(
                Picture, source, new Rect(new Vector2(x, low), new Vector2(x + width, high)), worldToScreen, color);
        }
    }
}
