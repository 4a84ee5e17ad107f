namespace Pomi.Platform.Physics;

/// <summary>A rectangle. Solid and on a body, it has its corners cut to slide over seams in the floor.</summary>
public sealed class BoxCollider : Collider
{
    private const float Bevel = 0.04f;

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        if (IsTrigger || Owner is null)
        {
            outline.AddPolygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], frame);
            return;
        }

        // Wider than high, like the tip of a ski: the box rides up a lip instead of stopping at it.
        var across = MathF.Min(Bevel, MathF.Min(x, y) / 2);
        var up = across / 2;
        outline.AddPolygon(
            [
                new(-x, up - y), new(across - x, -y), new(x - across, -y), new(x, up - y),
                new(x, y - up), new(x - across, y), new(across - x, y), new(-x, y - up),
            ],
            frame);
    }
}
