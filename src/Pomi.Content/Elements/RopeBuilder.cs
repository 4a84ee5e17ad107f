namespace Pomi.Content;

/// <summary>Strings a rope from an anchor or a balloon to the thing that it holds.</summary>
internal static class RopeBuilder
{
    private const float ShortestRope = 0.8f;

    /// <summary>Links up to this long take three pieces each, as these are made and as they are laid.</summary>
    private const float LongestLink = 0.48f;

    private const float LinkMass = 0.04f;
    private const float LinkDrag = 1;

    /// <summary>The drawn rope stops short of its last point, which is therefore sunk this far into the load.</summary>
    private const float GripDepth = 0.27f;

    private static readonly Template<RopePeace> Piece = new("Piece", piece =>
    {
        piece.Layer = Layers.Ropes;
        piece.Show("rope_piece", SortingOrders.Fixtures);
        piece.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.24f, 0.14f) });
        piece.Add<RopePeace>();
    });

    /// <summary>A rope that has no points yet, in a group of its own.</summary>
    public static Rope Begin(Placement at)
    {
        var level = at.Level;
        var group = level.Items.Child(level.UniqueName("Rigging"), at.Position);
        group.Add<RopesContainer>();
        var rope = new Rope { RopePeace = Piece, CoinsCount = 1, AchievementType = AchievementName.RopeCutter };
        return group.Child(level.UniqueName("Rope")).Add(rope);
    }

    /// <summary>Draws what a rope's fixed end is tied to.</summary>
    public static void AddPeg(SceneObject place) =>
        place.Show("rope_anchor", SortingOrders.Fixtures + 1);

    /// <summary>Ties the rope to what "holds" names. Without an upper body, it hangs from the world.</summary>
    public static Body Tie(Rope rope, Placement at, Body? upper, Vector2 top)
    {
        var held = FindLoad(at, at.Require("holds"));
        var load = held.Object.Get<Body>() ?? PegDown(held.Object);
        var bottom = load.Transform.Position + (at["grip"]?.Pair ?? GripOn(load, top));
        var length = Vector2.Distance(top, bottom);
        if (length < ShortestRope) throw at.Fault("is too close to what it holds. Leave a cell between them.");

        rope.Transform.Position = (top + bottom) / 2;
        var links = (int)MathF.Ceiling(length / LongestLink);
        var previous = upper;
        for (var i = 0; i <= links; i++)
        {
            var point = rope.Object.Child($"point{i}");
            point.Transform.Position = Vector2.Lerp(top, bottom, (float)i / links);
            point.Add(new HingeJoint { ConnectedBody = previous, Anchor = i == 0 ? default : (top - bottom) / links });
            previous = point.Add(new Body { Mass = LinkMass, LinearDrag = LinkDrag, AngularDrag = LinkDrag });
        }

        previous!.Object.Add(new HingeJoint { ConnectedBody = load });
        rope.Object.Add(new RopeLimit
        {
            OwnBody = load,
            Anchor = load.Transform.ToLocal(bottom),
            ConnectedBody = upper,
            ConnectedAnchor = upper?.Transform.ToLocal(top) ?? top,
            Length = length,
        });
        if (at["steady"]?.Flag == true) load.Constraints |= BodyConstraints.FreezeRotation;
        TakeInLock(rope, held);
        return load;
    }

    public static float MassOf(Rope rope) => rope.Object.GetAllInChildren<Body>().Sum(link => link.Mass);

    /// <summary>Of several things with that letter the nearest, so one legend entry serves many ropes.</summary>
    private static Placement FindLoad(Placement rope, Field holds) =>
        rope.Level.All(holds)
            .Where(thing => thing.Kind == Kinds.Mark || thing.Object.Get<Body>() is not null)
            .MinBy(thing => Vector2.Distance(thing.Position, rope.Position))
            ?? throw holds.MustBe("the letter of a loose thing or of a mark");

    private static Body PegDown(SceneObject mark)
    {
        AddPeg(mark);
        return mark.Add(new Body { Type = BodyType.Static });
    }

    /// <summary>On the side of the load that faces the rope, so that it hangs the way it was drawn.</summary>
    private static Vector2 GripOn(Body load, Vector2 top)
    {
        if (load.Get<Collider>()?.Bounds is not { } bounds) return Vector2.Zero;

        var reach = MathF.Max(MathF.Min(bounds.Width, bounds.Height) / 2 - GripDepth, 0);
        return bounds.Center - load.Transform.Position + (top - bounds.Center).Normalized() * reach;
    }

    /// <summary>An ice lock on the load joins the rope's group, and so shatters when the rope is cut.</summary>
    private static void TakeInLock(Rope rope, Placement load)
    {
        foreach (var thing in load.Level.Things.Where(thing => thing.Cell == load.Cell))
        {
            thing.Object.Get<IceLock>()?.Transform.SetParent(rope.Transform.Parent);
        }
    }
}
