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
    private const float DeckLift = 0.29f;

    private static readonly LayerMask Riders = LayerMask.Of(Layers.Player, Layers.Items);

    private static readonly Template MovingBlock = new("MovingBlock", block =>
    {
        (block.Tag, block.Layer) = (Tags.Blocks, Layers.Platforms);
        block.Show("block_moving");
        block.Add(new Body { Type = BodyType.Kinematic });
        block.Add(new BoxCollider { Size = BlockSize });
        block.Add(Material.Steel.Makes(new BlockMoving { Undestroyable = true, MetallSurface = true }));
        AddSensor(block, BlockSize);
    });

    public static IEnumerable<Kind> All =>
    [
        new("movingBlock", PlaceBlock) { Container = Container.Blocks },
        new("flyingPlatform", PlacePlatform),
    ];

    private static SceneObject PlaceBlock(Placement at)
    {
        var block = at.Spawn(MovingBlock).Require<BlockMoving>();
        block.Speed = at.Positive("speed") ?? DefaultSpeed;
        block.Path = ReadPath(at, block.Transform.Position);
        at.Later(() => FormConvoy(at));
        return block.Object;
    }

    /// <summary>Makes the row of blocks that this one stands in move as one, when they go the same way.</summary>
    private static void FormConvoy(Placement at)
    {
        var block = at.Object.Require<BlockMoving>();
        if (block.Convoy is not null) return;

        var first = 0;
        while (GoesWith(block, NextTo(at, first - 1))) first--;

        List<BlockMoving> row = [];
        for (var column = first; column == 0 || GoesWith(block, NextTo(at, column)); column++)
        {
            row.Add(NextTo(at, column)!);
        }

        if (row.Count < 2) return;
        var convoy = new BlockConvoy();
        row.ForEach(convoy.Join);
    }

    /// <summary>The moving block that many columns along from this one's cell, if one is there.</summary>
    private static BlockMoving? NextTo(Placement at, int columns)
    {
        var cell = at.Cell with { Column = at.Cell.Column + columns };
        return at.Level.Things.FirstOrDefault(thing => thing.Kind == at.Kind && thing.Cell == cell)?.Object
            .Get<BlockMoving>();
    }

    private static bool GoesWith(BlockMoving block, BlockMoving? other) =>
        other is not null && other.Speed == block.Speed && other.Path.Points.Count == block.Path.Points.Count &&
        Offsets(other).Zip(Offsets(block)).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.001f);

    private static IEnumerable<Vector2> Offsets(BlockMoving block) =>
        block.Path.Points.Select(point => point.Position - block.Transform.Position);

    private static SceneObject PlacePlatform(Placement at)
    {
        var waits = at["waits"]?.Flag ?? false;
        var platform = at.SpawnAbove(FlyingPlatform(waits), DeckLift).Require<FlyPlatform>();
        platform.Speed = at.Positive("speed") ?? DefaultSpeed;
        platform.Path = ReadPath(at, platform.Transform.Position);
        return platform.Object;
    }

    private static Template FlyingPlatform(bool waits) => new("FlyingPlatform", platform =>
    {
        (platform.Tag, platform.Layer) = (Tags.MovingPlatform, Layers.Platforms);
        platform.Loop(waits ? "fly_platform_ride" : "fly_platform", RotorFramesPerSecond, SortingOrders.Things);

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
        sensor.Zone(new Vector2(size.X - 2 * SideInset, SensorHeight));
        sensor.Add(new Sensor { LayerMask = Riders });
    }

    /// <summary>From where it starts, through each stop of "by" or of "path", and back.</summary>
    private static WaypointPath ReadPath(Placement at, Vector2 start)
    {
        List<Vector2> offsets = (at["by"], at["path"]) switch
        {
            ({ Items: [{ IsText: true }, ..] } by, null) => [by.Pair],
            ({ } by, null) => [.. by.Items.Select(stop => stop.Pair)],
            (null, { } path) => [.. path.Items.Select(stop => at.Level.One(stop).Position - at.Cell.Center)],
            _ => throw at.Fault("needs either \"by: [x, y]\" or \"path: [marks]\" to say where it goes."),
        };
        if (offsets.TrueForAll(offset => offset == Vector2.Zero)) throw at.Fault("goes nowhere. Give it a way to go.");

        var level = at.Level;
        return new WaypointPath([.. offsets.Prepend(Vector2.Zero)
            .Select(offset => level.Other.Child(level.UniqueName("Stop"), start + offset).Transform)]);
    }
}
