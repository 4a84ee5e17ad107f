namespace Pomi.Platform.Scenes;

/// <summary>Position, rotation, scale and depth, and how they carry over between a parent and a child.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Depth)
{
    public static readonly Pose Identity = new(Vector2.Zero, 0, Vector2.One, 0);

    public Matrix3x2 Matrix
    {
        get
        {
            var x = Rotation == 0 ? Vector2.UnitX : Maths.Direction(Rotation);
            return new Matrix3x2(x.X * Scale.X, x.Y * Scale.X, -x.Y * Scale.Y, x.X * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>In a mirror, a turn goes the other way.</summary>
    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 point) => Position + (point * Scale).Rotated(Rotation);

    public Vector2 ToLocal(Vector2 point) => Unscaled((point - Position).Rotated(-Rotation));

    public float ToLocalRotation(float rotation) => (rotation - Rotation) * Handedness;

    public Pose ToWorld(in Pose child) =>
        new(ToWorld(child.Position), Rotation + child.Rotation * Handedness, Scale * child.Scale, Depth + child.Depth);

    public Pose ToLocal(in Pose pose) =>
        new(ToLocal(pose.Position), ToLocalRotation(pose.Rotation), Unscaled(pose.Scale), pose.Depth - Depth);

    // A parent shrunk to nothing has no inverse; its children keep their numbers.
    private Vector2 Unscaled(Vector2 vector) =>
        new(Scale.X == 0 ? vector.X : vector.X / Scale.X, Scale.Y == 0 ? vector.Y : vector.Y / Scale.Y);
}
