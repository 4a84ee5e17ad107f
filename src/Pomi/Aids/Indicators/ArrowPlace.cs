namespace Pomi.Aids;

/// <summary>
/// Where an arrow stands for a point of the world: over it when it is in view, else at the screen's edge.
/// </summary>
/// <param name="IsOnScreen">The point is inside the margins.</param>
/// <param name="Position">From the middle of the screen.</param>
/// <param name="Rotation">What turns a picture that points up towards the point.</param>
public readonly record struct ArrowPlace(bool IsOnScreen, Vector2 Position, float Rotation)
{
    /// <param name="point">The point in the world.</param>
    /// <param name="margin">How far the arrow keeps from the sides, and from the top and bottom.</param>
    public static ArrowPlace Of(Vector2 point, Vector2 margin)
    {
        var offset = Camera.Main!.WorldToScreen(point) - Screen.Size / 2;
        var reach = Vector2.Abs(offset) / (Screen.Size / 2 - margin);
        var beyond = Math.Max(reach.X, reach.Y);
        return new ArrowPlace(beyond <= 1, offset / Math.Max(1, beyond), offset.Angle() - 90);
    }

    public void Apply(Transform arrow, bool rotates)
    {
        arrow.LocalPosition = Position;
        arrow.LocalRotation = rotates ? Rotation : 0;
    }
}
