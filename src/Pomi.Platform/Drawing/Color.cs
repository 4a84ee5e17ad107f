/*
 * Holds a colour as four plain floats, with helpers to parse, tint, mix and compare it. Nothing
 * clamps the channels on construction or multiplication, so they may leave 0 to 1. TryParse splits
 * off any opacity byte and leaves the rest to Hex, while Lerp and IsNear work on all four channels
 * as one vector.
 */
using System.Globalization;

namespace Pomi.Platform.Drawing;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits)) return false;

        // Nine characters carry opacity in the lowest byte: "#ff800080" gives Hex(0xff8000) with
        // alpha 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float share)
    {
        // Colour and opacity mix independently, so halfway from White to Clear is a
        // half-transparent grey, (0.5, 0.5, 0.5, 0.5); WithAlpha fades without darkening.
        var mixed = Vector4.Lerp(from.AsVector(), to.AsVector(), Maths.Clamp01(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Equal but for rounding.</summary>
    public bool IsNear(Color other) => Vector4.DistanceSquared(AsVector(), other.AsVector()) < 1e-10f;

    private Vector4 AsVector() => new(R, G, B, A);
}
