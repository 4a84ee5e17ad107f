namespace Pomi.Platform.Drawing;

public enum DrawKind : byte { Sprite, Glyph, Fill }

/// <summary>One quad of a frame.</summary>
public struct DrawItem
{
    public DrawKind Kind;

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool IsAdditive;

    public char Glyph;

    /// <summary>How far a glyph is thickened on every side, in ems. An outline is a thick glyph under a plain one.</summary>
    public float Thickening;

    public Sprite? Sprite;

    /// <summary>The part of the sprite that is drawn, from (0, 0) at its bottom left to (1, 1).</summary>
    public Rect Source;

    /// <summary>
    /// Onto the screen: for a sprite or a fill, from the unit square that it covers; for a glyph, from ems with the
    /// origin on its baseline.
    /// </summary>
    public Matrix3x2 Placement;

    public Color Color;

    /// <summary>The part of the screen outside which nothing of it shows.</summary>
    public Rect Clip;
}
