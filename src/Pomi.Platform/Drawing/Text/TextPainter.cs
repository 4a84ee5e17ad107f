namespace Pomi.Platform.Drawing;

/// <summary>Turns a laid-out text into quads.</summary>
internal static class TextPainter
{
    /// <summary>Outlines a letter that a tag has made too pale for the paper that plain text stands on.</summary>
    private const float PaleOutline = 0.08f;

    /// <param name="color">The colour of untagged letters. Its opacity holds for tagged ones and the edge too.</param>
    /// <param name="tint">Multiplies all of it.</param>
    public static void Draw(
        DrawList list, TextLayout text, in Matrix3x2 toScreen, Color color, TextEdge edge, Color tint)
    {
        tint = tint.WithAlpha(tint.A * Maths.Clamp01(color.A));

        // The edge lies under the letters and would show through as they fade, so it fades sooner.
        var edgeColor = edge.Color * tint.WithAlpha(tint.A * tint.A);
        if (edge.Shadow > 0) DrawEdge(list, text, toScreen, edgeColor, edge.Outline, edge.Shadow);
        if (edge.Outline > 0) DrawEdge(list, text, toScreen, edgeColor, edge.Outline, 0);
        else OutlinePale(list, text, toScreen, color.WithAlpha(1) * tint);

        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Letter)) continue;
            list.AddGlyph(glyph.Letter, glyph.Origin, glyph.Size, toScreen, (glyph.Tint ?? color.WithAlpha(1)) * tint);
        }
    }

    private static void OutlinePale(DrawList list, TextLayout text, in Matrix3x2 toScreen, Color color)
    {
        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.Tint is not { R: > 0.8f, G: > 0.8f } || char.IsWhiteSpace(glyph.Letter)) continue;
            list.AddGlyph(glyph.Letter, glyph.Origin, glyph.Size, toScreen, color, PaleOutline);
        }
    }

    private static void DrawEdge(
        DrawList list, TextLayout text, in Matrix3x2 toScreen, Color color, float width, float drop)
    {
        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Letter)) continue;
            var origin = glyph.Origin - new Vector2(0, drop * glyph.Size);
            list.AddGlyph(glyph.Letter, origin, glyph.Size, toScreen, color, width);
        }
    }
}
