namespace Pomi.Content;

/// <summary>Ropes, the balloons that hold things up by them, and the big balloon that is a lift.</summary>
public static class RopeKinds
{
    /// <summary>Lets a freed balloon drift up at under a unit a second.</summary>
    private const float BalloonDrag = 12;

    /// <summary>
    /// What a balloon with "sinks" lifts: far more than its load of 1, and less than that load made 4 with the
    /// heroine, who weighs 3, on it.
    /// </summary>
    private const float SinkingLift = 5.5f;

    /// <summary>Lowers her at about a unit a second.</summary>
    private const float SinkingDrag = 48;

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
        balloon.Show("balloon_big");
        balloon.Add(new Body { Type = BodyType.Kinematic });
        balloon.Add(new PolygonCollider { Points = BigOutline, Friction = 1 });
        balloon.Add(Material.Rubber.Makes(new BigBallon { Fragile = true }));
    });

    public static IEnumerable<Kind> All =>
    [
        new("rope", PlaceRope),
        new("balloon", PlaceBalloon),
        new("bigBalloon", PlaceBigBalloon),
    ];

    private static SceneObject PlaceRope(Placement at)
    {
        var rope = RopeBuilder.Begin(at);
        RopeBuilder.AddPeg(rope.Object.Parent!);
        at.Later(() => RopeBuilder.Tie(rope, at, upper: null, at.Position));
        return rope.Object;
    }

    private static SceneObject PlaceBalloon(Placement at)
    {
        var picture = at["color"]?.Choice(
            ("pink", "balloon"), ("blue", "balloon_blue"), ("yellow", "balloon_yellow"), ("green", "balloon_green"));
        var balloon = at.Spawn(SmallBalloon(picture ?? "balloon")).Require<Body>();
        if (at["holds"] is not null) at.Later(() => Inflate(balloon, at));
        return balloon.Object;
    }

    private static Template SmallBalloon(string picture) => new("Balloon", balloon =>
    {
        (balloon.Tag, balloon.Layer) = (Tags.Balloon, Layers.Items);
        balloon.Show(picture);
        balloon.Add(new Body { Mass = 0.2f, GravityScale = 0, LinearDrag = BalloonDrag, AngularDrag = 6 });
        balloon.Add(new CircleCollider { Radius = 0.48f, Offset = new Vector2(0, 0.1f) });
        balloon.Add(Material.Rubber.Makes(new Balloon
        {
            Fragile = true,
            IgnoreConnectBomb = true,
            CoinsCount = 1,
            AchievementType = AchievementName.BalloonsDestroyer,
        }));
    });

    /// <summary>Ties it on and makes it just as heavy, and so as strong, as its load needs.</summary>
    private static void Inflate(Body balloon, Placement at)
    {
        var rope = RopeBuilder.Begin(at);
        var load = RopeBuilder.Tie(rope, at, balloon, balloon.Transform.ToWorld(Knot));
        var lift = (at.Positive("lift") ?? 1) * load.Mass * load.GravityScale;
        if (at["sinks"]?.Flag == true)
        {
            (load.Mass, lift, balloon.LinearDrag) = (1, SinkingLift, SinkingDrag);
            load.Constraints = BodyConstraints.FreezeRotation | BodyConstraints.FreezeX;
            load.Object.Add(new ChangePhysicsForPlayer { Balloon = balloon.Require<Balloon>() });
        }

        balloon.Mass = (MathF.Max(lift, 0) + RopeBuilder.MassOf(rope)) / -Balloon.TiedGravityScale;
    }

    private static SceneObject PlaceBigBalloon(Placement at)
    {
        var balloon = at.Spawn(BigBalloon).Require<BigBallon>();
        balloon.Speed = at["speed"]?.Number ?? balloon.Speed;
        balloon.RemoveTime = at.Positive("seconds") ?? balloon.RemoveTime;
        return balloon.Object;
    }
}
