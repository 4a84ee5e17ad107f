namespace Pomi.Platform.Drawing;

/// <summary>Everything but the words and the box that decides where letters go.</summary>
public readonly record struct TextStyle(float Size)
{
    /// <summary>The text shrinks down to this size to fit its box; 0 keeps it at <see cref="Size"/>.</summary>
    public float MinSize { get; init; }

    public TextAnchor Alignment { get; init; } = TextAnchor.MiddleCenter;

    /// <summary>Lines break by themselves at the box's width.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Colour and size tags are obeyed instead of shown.</summary>
    public bool IsRich { get; init; } = true;
}
