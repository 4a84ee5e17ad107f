/*
 * Builds a rope bridge as a chain of planks, each with its own body, hinged to one another and
 * held at both ends. Placing one checks the span, finds the two bank corners, stands a post at
 * each, and strings the planks between the hinge points that the posts give back. The hinge points
 * lie on a shallow parabola, so the bridge starts out already sagging. Points are worked out in
 * level coordinates, not relative to the bridge.
 */
namespace Pomi.Content;

/// <summary>A hanging bridge over some cells of the ground's row, from its own cell to the right.</summary>
public static class BridgeKind
{
    private const int ShortestSpan = 2;
    private const int LongestSpan = 12;
    private const float PlankLength = 0.48f;
    private const float PlankThickness = 0.3f;
    private const float PlankMass = 0.8f;

    /// <summary>How deep it hangs in the middle, as a share of its span.</summary>
    private const float Sag = 0.03f;

    /// <summary>The end hinges stand off the banks, so that a cut bridge can hang down flat against them.</summary>
    private const float BankGap = 0.17f;

    private const float PostSetback = 0.22f;

    public static readonly Kind Kind = new("bridge", Place);

    private static readonly Template Frame = new("Bridge", bridge =>
    {
        bridge.Layer = Layers.Platforms;
        bridge.Add(new Bridge { DestroyPrefab = Material.Wood.Burst });
    });

    private static SceneObject Place(Placement at)
    {
        var field = at.Require("span");
        var span = field.Whole;
        // The span is checked before anything is spawned, so a bad value leaves no posts or half a
        // bridge behind.
        if (span is < ShortestSpan or > LongestSpan) throw field.MustBe($"from {ShortestSpan} to {LongestSpan} cells");

        // The banks are the upper left corner of the bridge's own cell and the point a whole span
        // to its right. A span of 4 at x = 10 runs from 9.5 to 13.5.
        var leftBank = at.Position + new Vector2(-0.5f, 0.5f);
        var rightBank = leftBank + new Vector2(span, 0);
        var bridge = at.Spawn(Frame);
        bridge.Transform.Position = (leftBank + rightBank) / 2;
        AddPlanks(bridge, AddPost(at.Level, leftBank, 1), AddPost(at.Level, rightBank, -1));
        return bridge;
    }

    /// <summary>Stands a post, which outlasts the bridge, on a bank. Returns where the hinge goes.</summary>
    private static Vector2 AddPost(LevelBuild level, Vector2 bank, int towardsBridge)
    {
        // The sign mirrors the two ends: with 1, on the left bank, the foot goes 0.22 to the left
        // and the hinge 0.17 to the right; with -1 the sides swap.
        var foot = bank + new Vector2(-towardsBridge * PostSetback, -0.05f);
        var post = level.Other.Child(level.UniqueName("Post"), foot);
        post.Show("bridge_post", SortingOrders.Fixtures);

        var hinge = bank + new Vector2(towardsBridge * BankGap, -PlankThickness / 2);
        var tie = post.Child("Tie");
        // The tie sits halfway between bank and hinge, at the hinge's height, to bridge the gap
        // between post and first plank.
        tie.Transform.Position = hinge with { X = (bank.X + hinge.X) / 2 };
        tie.Show("rope_piece", SortingOrders.Fixtures).Size = new Vector2(0.36f, 0.14f);
        return hinge;
    }

    private static void AddPlanks(SceneObject bridge, Vector2 left, Vector2 right)
    {
        var span = right.X - left.X;
        // Rounding up shortens the planks to fit. A span of 4 leaves 3.66 between the hinges, and
        // 3.66 / 0.48 = 7.6 gives 8 planks of about 0.46.
        var count = (int)MathF.Ceiling(span / PlankLength);
        Body? previous = null;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Hinge(i), Hinge(i + 1));
            var halfLength = new Vector2(Vector2.Distance(from, to) / 2, 0);
            var plank = bridge.Child("Plank");
            plank.Transform.SetPose((from + to) / 2, (to - from).Angle());
            plank.Show("bridge_plank");
            plank.Add(new BoxCollider { Size = new Vector2(halfLength.X * 2, PlankThickness), Friction = 1 });
            // The first plank has no previous body, so its joint names none and holds that end at
            // the bank. The last plank gets a second joint of that sort at its far end.
            plank.Add(new HingeJoint { ConnectedBody = previous, Anchor = -halfLength });
            if (i == count - 1) plank.Add(new HingeJoint { Anchor = halfLength });
            previous = plank.Add(new Body { Mass = PlankMass, LinearDrag = 1.5f, AngularDrag = 3 });
            plank.Add(Material.Wood.Makes(new BridgePeace { SoundHitName = "hit_wood" }));
        }

        Vector2 Hinge(int index)
        {
            // The factor 4 * share * (1 - share) is 0 at both ends and 1 in the middle, so the
            // ends stay on the banks and 3.66 between the hinges sags by 0.11.
            var share = (float)index / count;
            return Vector2.Lerp(left, right, share) - Vector2.UnitY * 4 * share * (1 - share) * Sag * span;
        }
    }
}
