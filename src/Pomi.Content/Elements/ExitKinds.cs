/*
 * Builds the goals of a level and the flags where the heroine comes back. Each is an object with
 * pictures for its states, the colliders that notice her, and one component that is handed
 * references to those parts and switches between them. Parts for a later state, such as the open
 * cage or the rocket's flame, are built at once but start inactive. Door and cage stand with their
 * origin on the ground, while rocket and checkpoint are spawned above it and place their parts
 * downwards from there.
 */
namespace Pomi.Content;

/// <summary>The three exits, and the checkpoints on the way to them.</summary>
public static class ExitKinds
{
    /// <summary>The heroine returns this far below a checkpoint's position.</summary>
    private const float CheckpointHeight = 1;

    /// <summary>At this scale the place where the exit rocket puts its smoke is its nozzle.</summary>
    private const float RocketScale = 0.35f;
    private const float RocketHalfHeight = 1.6f;

    /// <summary>
    /// One shared template serves the doors. It is spawned as an object of its own, so the burst
    /// does not depend on the door's parts.
    /// </summary>
    private static readonly Template DoorBurst = Effects.OneShot(
        "DoorBurst", new Vector2(0, 1), Effects.Chips("wood", 16), Effects.Twinkles(14, Color.Hex(0xfff0a0)));

    public static IEnumerable<Kind> All =>
    [
        new("exit", new Template("Exit", BuildDoor)) { Letter = 'E', Stands = true },
        new("exitRocket", at => at.SpawnAbove(new Template("ExitRocket", BuildRocket), RocketHalfHeight))
        { Stands = true },
        new("cage", at => at.Spawn(new Template("Cage", cage => BuildCage(cage, at)))) { Stands = true },
        new("checkpoint", PlaceCheckpoint) { Letter = 'C', Stands = true, Container = Container.Other },
    ];

    private static void BuildDoor(SceneObject door)
    {
        door.Show("exit_closed", SortingOrders.Fixtures);
        // The solid wall is 1.7 wide, and the trigger below is a strip of 0.2 in its middle. She
        // cannot reach the trigger for as long as the wall is solid.
        door.Wall(new Vector2(1.7f, 2.4f), new Vector2(0, 1.2f));
        var exit = door.Add(new Exit
        {
            HitCollider = door.Add(new BoxCollider
            {
                Size = new Vector2(0.2f, 1.5f),
                Offset = new Vector2(0, 0.75f),
                IsTrigger = true,
            }),
            NormalSprite = Parts.Art("exit_closed"),
            ExplodedSprite = Parts.Art("exit_open"),
            PeacesPrefab = Material.Wood.Debris,
            CoinsCount = 5,
        });
        // The position is read when the event comes, not when the door is built, so it does not
        // matter that the door may still be moved into place.
        exit.OnExitOpened.Add(() => DoorBurst.Spawn(door.Transform.Position));
        exit.OnPlayerEnter.Add(() => Effects.Confetti.Spawn(door.Transform.Position + new Vector2(0, 2)));
    }

    private static void BuildRocket(SceneObject rocket)
    {
        // It flies along its own negative x axis, so it lies on its side with an upright hull inside.
        rocket.Transform.Rotation -= 90;
        rocket.Transform.LocalScale = new Vector2(RocketScale);
        // The offset is divided by the scale to cancel it: 1.6 / 0.35 = 4.57 local units are 1.6
        // in the level. Turned by -90, the local x axis points down, so the hull's foot lands on
        // the ground.
        var hull = rocket.Child("Hull", new Vector2(RocketHalfHeight / RocketScale, 0));
        // The 90 here undoes the parent's -90, and the scale of 1 / 0.35 undoes its 0.35. Inside
        // the hull, sizes are plain units and up is up, as the zone and the flame expect.
        hull.Transform.LocalRotation = 90;
        hull.Transform.LocalScale = new Vector2(1 / RocketScale);
        hull.Show("exit_rocket", SortingOrders.Fixtures);
        hull.StandingZone(0.7f, 3);
        hull.Add(new TriggerAction { LayerMask = LayerMask.Of(Layers.Player) });

        var flame = hull.Child("Flame", new Vector2(0, 0.35f), active: false);
        flame.Transform.LocalScale = new Vector2(2);
        flame.Loop("jet_flame", 20, SortingOrders.Fixtures - 1);
        // A kinematic body is not pulled by gravity, so the rocket stays put until its component
        // moves it.
        rocket.Add(new Body
        {
            Type = BodyType.Kinematic,
            LinearDrag = 0.6f,
            Constraints = BodyConstraints.FreezeRotation,
        });
        rocket.AddIntangible(new ExitRocket
        {
            FireRocket = flame,
            MovePower = 6,
            ParticleSmokePrefab = Effects.ExitRocketTrail,
        });
    }

    private static void BuildCage(SceneObject cage, Placement at)
    {
        var closed = cage.Child("Closed");
        closed.Show("cage_closed");
        var open = cage.Child("Open", active: false);
        open.Show("cage_open", SortingOrders.Fixtures);
        open.Child("Rabbit", new Vector2(0, 0.15f)).Loop("rabbit", 10, SortingOrders.Things);
        cage.Wall(new Vector2(1.4f, 1.6f), new Vector2(0, 0.8f));
        // The cage starts closed and solid, with the winning trigger disabled, so that the rabbit
        // cannot be reached before the cage is broken. "touch" is true unless the level says
        // otherwise.
        cage.Add(new CellWithAnimal
        {
            CloseState = closed,
            OpenState = open,
            ColliderWin = cage.Add(new CircleCollider
            {
                Offset = new Vector2(0, 0.6f),
                IsTrigger = true,
                Enabled = false,
            }),
            TouchToWin = at["touch"]?.Flag ?? true,
            PeacesPrefab = Material.Steel.Debris,
            MetallSurface = true,
            CoinsCount = 20,
        });
    }

    private static SceneObject PlaceCheckpoint(Placement at) =>
        at.SpawnAbove(new Template("CheckPoint", flag => BuildCheckpoint(flag, at)), CheckpointHeight);

    private static void BuildCheckpoint(SceneObject flag, Placement at)
    {
        // The flag's position is 1 above the ground, so its pictures and zone are put 1 lower to
        // stand on it.
        var foot = new Vector2(0, -CheckpointHeight);
        var asleep = flag.Child("Asleep", foot);
        asleep.Show("checkpoint_off", SortingOrders.Fixtures);
        var active = flag.Child("Active", foot, active: false);
        active.Loop("checkpoint_on", 10, SortingOrders.Fixtures);
        var badge = flag.Child("Badge", new Vector2(-0.4f, 0.3f), active: false);
        badge.Show("checkpoint_2x", SortingOrders.Fixtures + 1);

        // Higher than she jumps, so that she cannot miss it.
        var height = at.Positive("height") ?? 3;
        // The zone grows upwards from the foot. With the default height of 3 its middle is 1.5
        // above the ground, which is 0.5 above the flag's position.
        flag.Zone(new Vector2(0.6f, height), foot + new Vector2(0, height / 2));
        flag.Add(new ScaleUpDownObject { Maximum = 1.2f, Speed = 2.5f });
        flag.AddIntangible(new CheckPoint
        {
            SleepState = asleep.Transform,
            ActiveState = active.Transform,
            Image2x = badge,
            TextMesh = flag.Child("Title", new Vector2(0, 1.3f)).Add(new WorldText
            {
                Size = 0.3f,
                SortingOrder = SortingOrders.Fixtures,
            }),
            IsBooster2x = at["booster"]?.Flag ?? false,
            ActiveButtonOnTouch = at["offersReturn"]?.Flag ?? true,
        });
    }
}
