/*
 * Checks what point, circle, area and ray queries find, and in what order. The scene is set up
 * through the fixture and often changed after the last step, so that a query has to answer from
 * the present poses rather than from those of that step. Area results are gathered in a list that
 * the test owns.
 */
namespace Pomi.Tests;

public sealed class QueryTests : PhysicsFixture
{
    private readonly List<Collider> found = [];

    // Each shape reaches 1 from its middle along x, and leaves the corners of its bounding box empty.
    public static TheoryData<string, bool> Shapes => new()
    {
        { "circle", false }, { "capsule", true }, { "diamond", false }, { "turned box", true }, { "mirrored", false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AnswersAreExactAndShapesSolidInside(string shape, bool isTrigger)
    {
        Collider collider = shape switch
        {
            "circle" => new CircleCollider { Radius = 1 },
            "capsule" => new CapsuleCollider { Size = new Vector2(2, 1.8f) },
            "turned box" => new BoxCollider { Size = new Vector2(MathF.Sqrt(2)) },
            _ => new PolygonCollider { Points = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)] },
        };
        collider.IsTrigger = isTrigger;
        // Stepped far away first and moved afterwards with no further step, so stale positions
        // would make all the answers below wrong.
        var place = Thing(shape, 50, 50, collider).Transform;
        Stage.Step();
        place.SetPose(Vector2.Zero, shape == "turned box" ? 45 : 0);
        // A negative scale reverses the order in which the polygon's points run round it; the
        // shape must stay solid all the same.
        if (shape == "mirrored") place.LocalScale = new Vector2(-1, 1);

        // Inside the bounding box, or at its edge, but outside every shape: the gap is about 0.24
        // for the circle and 0.53 for the diamond. Hence a radius of 0.1 misses and 0.6 hits.
        var corner = new Vector2(0.9f, 0.85f);
        Assert.Equal(collider, Query.Point(new Vector2(0.98f, 0)));
        Assert.Null(Query.Point(corner));
        Assert.Empty(Query.Circle(corner, 0.1f));
        Assert.Single(Query.Circle(corner, 0.6f));
        Assert.Single(Query.Circle(Vector2.Zero, 0.01f));
        Assert.Equal(0, CountIn(corner, corner * 2));
        // An area without height, beside the shape.
        Assert.Equal(0, CountIn(corner, corner with { X = 3 }));
        // The corners come in reverse order and the area has no height, yet it lies wholly inside
        // and must count.
        Assert.Equal(1, CountIn(new Vector2(0.1f, 0), new Vector2(-0.1f, 0)));

        // A ray that starts inside a shape hits it at distance 0.
        Assert.Equal(0, Query.Ray(Vector2.Zero, Vector2.One, 0.1f)?.Distance);
        // The direction is 7 long, but distance and reach are in world units: from -3 to the edge
        // at -1 is 2, within 2.1 and beyond the 1.9 asked for next.
        Assert.Equal(2, Query.Ray(new Vector2(-3, 0), new Vector2(7, 0), 2.1f)!.Value.Distance, 3);
        Assert.Null(Query.Ray(new Vector2(-3, 0), Vector2.UnitX, 1.9f));
        Assert.Null(Query.Ray(corner, Vector2.One, 9));
    }

    [Fact]
    public void RaysComeNearestFirstWithTheNormalAndHeedTheMask()
    {
        // Made before the zone although it is further away, so the order of the hits cannot come
        // from the order of creation.
        var slope = Thing("slope", 0, -5, new BoxCollider { Size = new Vector2(9, 1) });
        slope.Transform.Rotation = 30;
        Thing("zone", 0, -1, new CapsuleCollider { IsTrigger = true }).Layer = 3;
        List<RayHit> hits = [];
        Query.RayAll(Vector2.Zero, -Vector2.UnitY, 9, hits);

        Assert.Equal(["zone", "slope"], hits.Select(hit => hit.Object.Name));
        AssertNear(slope.Transform.Up, hits[1].Normal);
        // The mask admits just layer 0, so the ray passes the nearer zone on layer 3.
        Assert.Equal(slope, Query.Ray(Vector2.Zero, -Vector2.UnitY, 9, LayerMask.Of(0))?.Object);
    }

    [Fact]
    public void APointPrefersASolidToATrigger()
    {
        // Triggers are made both before and after the wall, so neither the first nor the last
        // thing made would be the right answer by chance.
        Thing("zone", 0, 0, new BoxCollider { IsTrigger = true });
        Thing("wall", 0, 0, new BoxCollider());
        Thing("zone", 0, 0, new BoxCollider { IsTrigger = true });
        Assert.Equal("wall", Query.Point(Vector2.Zero)?.Name);
    }

    [Fact]
    public void AChildMovedThroughItsParentIsFoundThereAtOnce()
    {
        var carrier = new SceneObject("carrier").Transform;
        var rider = Crate(0, 0);
        rider.Transform.SetParent(carrier);
        Stage.Step();
        // Only the parent is moved, and no step follows: the child's collider and bounds must be
        // up to date when asked.
        carrier.Position = new Vector2(30, 0);

        Assert.Null(Query.Point(Vector2.Zero));
        Assert.Equal(rider, Query.Point(new Vector2(30, 0))?.Body);
        AssertNear(new Vector2(30, 0), rider.Require<Collider>().Bounds.Center);
    }

    private int CountIn(Vector2 corner, Vector2 opposite)
    {
        Query.Area(corner, opposite, found);
        return found.Count;
    }
}
