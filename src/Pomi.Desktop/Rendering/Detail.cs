namespace Pomi.Desktop;

/// <summary>
/// How finely an artwork is rasterised along each axis, on a ladder of four steps to a doubling. Step 0 is exactly the
/// window's scale. Having only these sizes is what keeps something that grows from being rasterised every frame.
/// </summary>
internal readonly record struct Detail(int X, int Y)
{
    public const int StepsPerDoubling = 4;

    /// <summary>A difference of up to this many steps does not show.</summary>
    private const int Close = 2;

    private const int Coarsest = -6 * StepsPerDoubling;
    private const int Finest = 10 * StepsPerDoubling;

    /// <summary>The share of a step by which a raster may be too small, so that rounding never costs a step.</summary>
    private const float Slack = 0.1f;

    public Vector2 Scale => new(float.Exp2((float)X / StepsPerDoubling), float.Exp2((float)Y / StepsPerDoubling));

    /// <summary>The least detail that is sharp at a scale, given relative to the window's.</summary>
    public static Detail For(Vector2 scale)
    {
        int x = Step(scale.X), y = Step(scale.Y);

        // A little squash and stretch shares the raster of the thing at rest.
        return Math.Abs(x - y) <= Close ? new Detail(Math.Max(x, y), Math.Max(x, y)) : new Detail(x, y);
    }

    /// <summary>By how many steps this is too coarse for what is wanted; 0 or less when it is not.</summary>
    public int ShortOf(Detail wanted) => Math.Max(wanted.X - X, wanted.Y - Y);

    /// <summary>
    /// Whether this looks as good as what is wanted. Only the window's own scale must be met exactly.
    /// </summary>
    public bool Serves(Detail wanted) => wanted != default && ShortOf(wanted) <= 0 && wanted.ShortOf(this) <= Close;

    /// <summary>How badly this stands in for what is wanted. Blur shows more than a surplus does.</summary>
    public int DistanceTo(Detail wanted) => Math.Max(3 * ShortOf(wanted), wanted.ShortOf(this));

    private static int Step(float scale) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - Slack), Coarsest, Finest);
}
