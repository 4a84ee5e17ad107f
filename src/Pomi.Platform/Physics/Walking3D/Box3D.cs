namespace Pomi.Platform.Physics;

/// <summary>An upright box in a 3D test scene. One with a mass slides when it is pushed.</summary>
public sealed class Box3D : Component
{
    /// <summary>The share of its speed that it loses in a second.</summary>
    private const float Friction = 2;

    private Vector3 velocity;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>With none, nothing moves it.</summary>
    public float Mass { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (Mass > 0) velocity += impulse with { Y = 0 } / Mass;
    }

    protected override void OnPhysicsStep()
    {
        Center += velocity * Clock.Delta;
        velocity *= 1 - Friction * Clock.Delta;
    }
}
