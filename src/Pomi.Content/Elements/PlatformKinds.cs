namespace Pomi.Content;

/// <summary>What carries the heroine along a path: moving blocks and flying platforms.</summary>
public static class PlatformKinds
{
    private const float DefaultSpeed = 2;
    private const float RotorFramesPerSecond = 24;

    /// <summary>High enough to reach the second thing of a stack.</summary>
    private const float SensorHeight = 1.25f;

    /// <summary>A little under a cell, so that its own crush probe starts outside it.</summary>
    private static readonly Vector2 BlockSize = new(0.98f);

    private static readonly Vector2 DeckSize = new(2.46f, 0.4f);

    /// <summary>Puts the top of the deck at the top of its cell, level with the ground of that row.</summary>
    private static readonly Vector2 DeckLift = new(0, 0.29f);

    private static readonly LayerMask Riders = LayerMask.Of(Layers.Player, Layers.Items);

    private static readonly Template MovingBlock = new("MovingBlock", block =>
    {
        (block.Tag, block.Layer) = (Tags.Blocks, Layers.Platforms);
        block.Add(new SpriteRenderer("Elements/block_moving", SortingOrders.Things));
        block.Add(new Body { Type = BodyType.Kinematic });
        block.Add(new BoxCollider { Size = BlockSize });
        block.Add(new BlockMoving { Undestroyable = true, MetallSurface = true }).BreaksLike(Material.Steel);
        AddSensor(block, BlockSize);
    });

    public static IEnumerable<Kind> All =>
    [
        new("movingBlock", PlaceBlock) { Container = Container.Blocks },
        new("flyingPlatform", PlacePlatform),
    ];

    private static SceneObject PlaceBlock(Placement placement)
    {
        var block = placement.Spawn(MovingBlock).Require<BlockMoving>();
        block.Speed = placement["speed"]?.Positive ?? DefaultSpeed;
        block.Path = ReadPath(placement, block.Transform.Position);
        return block.Object;
    }

    private static SceneObject PlacePlatform(Placement placement)
    {
        var waits = placement["waits"]?.Flag ?? false;
        var platform = placement.Spawn(FlyingPlatform(waits)).Require<FlyPlatform>();
        platform.Transform.Position += DeckLift;
        platform.Speed = placement["speed"]?.Positive ?? DefaultSpeed;
        platform.Path = ReadPath(placement, platform.Transform.Position);
        return platform.Object;
    }

    private static Template FlyingPlatform(bool waits) => new("FlyingPlatform", platform =>
    {
        (platform.Tag, platform.Layer) = (Tags.MovingPlatform, Layers.Platforms);
        platform.Add(new SpriteRenderer { SortingOrder = SortingOrders.Things });
        var frames = waits ? "Elements/fly_platform_ride" : "Elements/fly_platform";
        platform.Add(new Animator(AnimationState.Of(frames, RotorFramesPerSecond)));

        // Frozen rather than kinematic: only a dynamic body learns that it has bumped into a block.
        platform.Add(new Body { Constraints = BodyConstraints.FreezeAll });
        platform.Add(new BoxCollider { Size = DeckSize });
        platform.Add(new FlyPlatform
        {
            MoveWithPlayer = waits,
            CheckTopByRayCast = true,
            ScriptsContacts = [nameof(Block)],
            LayerMask = LayerMask.Of(Layers.Items),
        });
        AddSensor(platform, DeckSize);
    });

    private static void AddSensor(SceneObject carrier, Vector2 size)
    {
        const float SideInset = 0.1f;
        var sensor = carrier.Child("Sensor", new Vector2(0, (size.Y + SensorHeight) / 2));
        sensor.Layer = Layers.Zones;
        sensor.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(size.X - 2 * SideInset, SensorHeight) });
        sensor.Add(new Sensor { LayerMask = Riders });
    }

    /// <summary>From where it starts, through each stop of "by" or of "path", and back.</summary>
    private static WaypointPath ReadPath(Placement placement, Vector2 start)
    {
        List<Vector2> offsets = (placement["by"], placement["path"]) switch
        {
            ({ Items: [{ IsText: true }, ..] } by, null) => [by.Pair],
            ({ } by, null) => [.. by.Items.Select(stop => stop.Pair)],
            (null, { } path) => [.. path.Items.Select(stop => placement.Level.One(stop).Position - placement.Cell.Center)],
            _ => throw placement.Fault("needs either \"by: [x, y]\" or \"path: [marks]\" to say where it goes."),
        };
        if (offsets.TrueForAll(offset => offset == Vector2.Zero)) throw placement.Fault("goes nowhere. Give it a way to go.");

        var level = placement.Level;
        return new WaypointPath([.. offsets.Prepend(Vector2.Zero)
            .Select(offset => level.Other.Child(level.UniqueName("Stop"), start + offset).Transform)]);
    }
}
