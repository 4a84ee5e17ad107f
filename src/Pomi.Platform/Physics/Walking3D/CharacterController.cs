namespace Pomi.Platform.Physics;

/// <summary>
/// Moves a figure among the scene's <see cref="Box3D"/>s, sliding along what stops it. For 3D test scenes.
/// </summary>
public sealed class CharacterController : Component
{
    /// <summary>Keeps a surface that is merely touched from counting as entered.</summary>
    private const float Skin = 1e-3f;

    private const int Vertical = 1;

    /// <summary>Its middle.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Unturned, it faces along z with x to its right.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 1.8f;

    /// <summary>How fast the last move really went; during a move, how fast it means to go.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Raised during a move for each box that stops it.</summary>
    public Signal<Box3D> Hit { get; } = new();

    public CollisionFlags Move(Vector3 motion)
    {
        var (start, flags) = (Position, CollisionFlags.None);
        Velocity = motion / Clock.Delta;
        var boxes = Scene.FindAll<Box3D>();
        for (int axis = 0; axis < 3; axis++)
        {
            if (motion[axis] == 0 || !MoveAlong(axis, motion[axis], boxes)) continue;
            flags |= axis != Vertical
                ? CollisionFlags.Sides
                : motion.Y < 0 ? CollisionFlags.Below : CollisionFlags.Above;
        }

        Velocity = (Position - start) / Clock.Delta;
        IsGrounded = flags.HasFlag(CollisionFlags.Below);
        return flags;
    }

    /// <summary>True when something was in the way.</summary>
    private bool MoveAlong(int axis, float distance, List<Box3D> boxes)
    {
        var (position, isStopped) = (Position, false);
        position[axis] += distance;
        foreach (var box in boxes)
        {
            var reach = box.Size / 2 + new Vector3(Radius, Height / 2, Radius);
            if (!Vector3.LessThanAll(Vector3.Abs(position - box.Center), reach - new Vector3(Skin))) continue;
            position[axis] = box.Center[axis] - MathF.Sign(distance) * reach[axis];
            isStopped = true;
            Hit.Raise(box);
        }

        Position = position;
        return isStopped;
    }
}
