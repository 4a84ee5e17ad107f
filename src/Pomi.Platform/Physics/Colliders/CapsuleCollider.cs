namespace Pomi.Platform.Physics;

/// <summary>A box with round ends, which lie along its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The middle is this much slimmer than the ends, so that its corners never catch on anything.</summary>
    private const float Waist = 0.015f;

    /// <summary>The whole size, ends included.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        var toEnd = Size / 2 - new Vector2(radius);
        outline.AddCircle(-toEnd, radius, frame);
        if (toEnd.Length() < Waist) return;

        outline.AddCircle(toEnd, radius, frame);
        var toSide = Vector2.Normalize(new Vector2(-toEnd.Y, toEnd.X)) * MathF.Max(radius - Waist, radius / 2);
        outline.AddPolygon([-toEnd - toSide, toEnd - toSide, toEnd + toSide, -toEnd + toSide], frame);
    }
}
