namespace Pomi.Platform.Physics;

/// <summary>A component that is part of the physics world for as long as it is switched on.</summary>
public abstract class PhysicsComponent : Component
{
    private protected PhysicsComponent() { }

    internal override bool WakesFirst => true;

    internal PhysicsWorld World { get; private set; } = null!;

    protected sealed override void OnEnable()
    {
        World = PhysicsWorld.Current;
        World.CountIn();
        Enter();
    }

    protected sealed override void OnDisable()
    {
        Leave();
        World.CountOut();
    }

    private protected abstract void Enter();

    private protected abstract void Leave();
}
