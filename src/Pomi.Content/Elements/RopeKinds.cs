namespace Pomi.Content;

/// <summary>Ropes, the balloons that hold things up by them, and the big balloon that is a lift.</summary>
public static class RopeKinds
{
    /// <summary>Lets a freed balloon drift up at under a unit a second.</summary>
    private const float BalloonDrag = 12;

    /// <summary>
    /// What a balloon with "sinks" lifts: far more than its load of 1, and a little less than that load made 4 with the
    /// heroine, who weighs 3, on it.
    /// </summary>
    private const float SinkingLift = 5.5f;

    private static readonly Vector2 Knot = new(0, -0.45f);

    /// <summary>Flat enough on top to stand on.</summary>
    private static readonly Vector2[] BigOutline =
    [
        new(-0.2f, -1.1f), new(0.2f, -1.1f), new(1.05f, 0.3f), new(0.95f, 0.95f), new(0.55f, 1.22f),
        new(-0.55f, 1.22f), new(-0.95f, 0.95f), new(-1.05f, 0.3f),
    ];

    public static readonly Template BigBalloon = new("BigBalloon", balloon =>
    {
        (balloon.Tag, balloon.Layer) = (Tags.Balloon, Layers.Platforms);
        balloon.Add(new SpriteRenderer("Elements/balloon_big", SortingOrders.Things));
        balloon.Add(new Body { Type = BodyType.Kinematic });
        balloon.Add(new PolygonCollider { Points = BigOutline, Friction = 1 });
        balloon.Add(new BigBallon { Fragile = true }).BreaksLike(Material.Balloon);
    });

    public static IEnumerable<Kind> All =>
    [
        new("rope", PlaceRope),
        new("balloon", PlaceBalloon),
        new("bigBalloon", PlaceBigBalloon),
    ];

    private static SceneObject PlaceRope(Placement placement)
    {
        var rope = RopeBuilder.Begin(placement);
        RopeBuilder.AddPeg(rope.Object.Parent!);
        placement.Later(() => RopeBuilder.Tie(rope, placement, upper: null, placement.Position));
        return rope.Object;
    }

    private static SceneObject PlaceBalloon(Placement placement)
    {
        var picture = placement["color"]?.Choice(
            ("pink", "balloon"), ("blue", "balloon_blue"), ("yellow", "balloon_yellow"), ("green", "balloon_green"));
        var balloon = placement.Spawn(Balloon($"Elements/{picture ?? "balloon"}")).Require<Body>();
        if (placement["holds"] is not null) placement.Later(() => Inflate(balloon, placement));
        return balloon.Object;
    }

    private static Template Balloon(string picture) => new("Balloon", balloon =>
    {
        (balloon.Tag, balloon.Layer) = (Tags.Balloon, Layers.Items);
        balloon.Add(new SpriteRenderer(picture, SortingOrders.Things));
        balloon.Add(new Body { Mass = 0.2f, GravityScale = 0, LinearDrag = BalloonDrag, AngularDrag = 6 });
        balloon.Add(new CircleCollider { Radius = 0.48f, Offset = new Vector2(0, 0.1f) });
        balloon.Add(new Balloon
        {
            Fragile = true,
            IgnoreConnectBomb = true,
            CoinsCount = 1,
            AchievementType = AchievementName.BalloonsDestroyer,
        }).BreaksLike(Material.Balloon);
    });

    /// <summary>Ties it on and makes it just as heavy, and so as strong, as its load needs.</summary>
    private static void Inflate(Body balloon, Placement placement)
    {
        var rope = RopeBuilder.Begin(placement);
        var load = RopeBuilder.Tie(rope, placement, balloon, balloon.Transform.ToWorld(Knot));
        var lift = (placement["lift"]?.Positive ?? 1) * load.Mass * load.GravityScale;
        if (placement["sinks"]?.Flag == true)
        {
            (load.Mass, lift) = (1, SinkingLift);
            load.Constraints = BodyConstraints.FreezeRotation | BodyConstraints.FreezeX;
            load.Object.Add(new ChangePhysicsForPlayer { Balloon = balloon.Require<Balloon>() });
        }

        balloon.Mass = (MathF.Max(lift, 0) + RopeBuilder.MassOf(rope)) / -Elements.Balloon.TiedGravityScale;
    }

    private static SceneObject PlaceBigBalloon(Placement placement)
    {
        var balloon = placement.Spawn(BigBalloon).Require<BigBallon>();
        balloon.Speed = placement["speed"]?.Number ?? balloon.Speed;
        balloon.RemoveTime = placement["seconds"]?.Positive ?? balloon.RemoveTime;
        return balloon.Object;
    }
}
