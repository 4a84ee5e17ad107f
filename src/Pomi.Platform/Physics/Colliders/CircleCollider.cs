/*
 * Gives a collider the outline of one circle, rebuilt when its radius changes.
 */
namespace Pomi.Platform.Physics;

/// <summary>A disc.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// The frame already includes Offset, so the centre stays at zero.
    /// </summary>
    private protected override void Trace(Outline outline, in Matrix3x2 frame) =>
        outline.AddCircle(Vector2.Zero, Radius, frame);
}
