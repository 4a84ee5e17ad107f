namespace Pomi.Platform.UI;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What the padding takes from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
