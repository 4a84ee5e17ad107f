using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Pomi.Platform.Physics;

/// <summary>The library's fixtures for one solid collider.</summary>
internal sealed class SolidShape(Collider collider)
{
    /// <summary>A shape that has shifted on its body by less than this has only been rounded.</summary>
    private const float FitTolerance = 1e-3f;

    /// <summary>The library cannot make a polygon out of a shape scaled down to next to nothing.</summary>
    private const float SmallestSize = 0.005f;

    private readonly List<Aether.Fixture> fixtures = new(1);
    private Aether.Body? host;
    private Aether.Body? ownHost;
    private Matrix3x2 builtFrame;
    private int builtAtStep;

    /// <summary>Makes sure that the fixtures exist and lie where the collider does.</summary>
    public void Fit(PhysicsWorld world)
    {
        var placement = collider.Transform.LocalToWorld;
        if (collider.Owner is null && host is not null && (ownHost is not null || HasLeftScenery(placement, world)))
        {
            // Scenery that turns out to move gets a body to itself, after which moving it is cheap.
            if (ownHost is null) Remove();
            ownHost ??= world.CreateStaticBody();
            ownHost.MoveTo(placement.Translation, MathF.Atan2(placement.M12, placement.M11));
        }

        var carrier = collider.Owner?.Rigid ?? ownHost;
        var frame = carrier is null ? placement : placement * WorldToLocal(carrier);
        if (host is not null && IsClose(frame, builtFrame)) return;

        RemoveFixtures();
        Build(carrier ?? world.SceneryHost(), frame, world.Scratch);
        builtAtStep = world.StepCount;
    }

    public void Remove()
    {
        RemoveFixtures();
        ownHost?.World.Remove(ownHost);
        ownHost = null;
    }

    private static Matrix3x2 WorldToLocal(Aether.Body body) =>
        Matrix3x2.CreateTranslation(-body.Position.ToGame()) * Rotation(-body.Rotation);

    // The framework's own rotation matrix snaps small angles to zero.
    private static Matrix3x2 Rotation(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Matrix3x2(cos, sin, -sin, cos, 0, 0);
    }

    private static bool IsClose(in Matrix3x2 a, in Matrix3x2 b)
    {
        var gap = a - b;
        var change = new Vector4(gap.M11, gap.M12, gap.M21, gap.M22);
        return change.Length() + gap.Translation.Length() < FitTolerance;
    }

    private static Shape ToShape(Hull hull)
    {
        if (hull.IsCircle) return new CircleShape(hull.Radius, density: 1) { Position = hull.Points[0].ToLibrary() };

        var corners = new Vertices(hull.Points.Length);
        foreach (var point in hull.Points) corners.Add(point.ToLibrary());
        return new PolygonShape(corners, density: 1);
    }

    private bool HasLeftScenery(in Matrix3x2 placement, PhysicsWorld world) =>
        world.StepCount != builtAtStep && !IsClose(placement, builtFrame);

    private void Build(Aether.Body body, in Matrix3x2 frame, Outline outline)
    {
        (host, builtFrame) = (body, frame);
        collider.TraceInto(outline, frame);
        for (var i = 0; i < outline.Count; i++)
        {
            var size = outline[i].Bounds.Size;
            if (MathF.Min(size.X, size.Y) < SmallestSize) continue;

            var fixture = new Aether.Fixture(ToShape(outline[i]))
            {
                Tag = collider,
                Friction = collider.Friction,
                Restitution = collider.Bounciness,
            };
            body.Add(fixture);
            fixtures.Add(fixture);
        }

        collider.Owner?.ApplySettings();
    }

    private void RemoveFixtures()
    {
        if (host is null) return;

        var velocity = host.LinearVelocity;
        foreach (var fixture in fixtures) host.Remove(fixture);
        fixtures.Clear();

        // Losing a shape shifts the centre of mass, which the library lets change the velocity.
        host.LinearVelocity = velocity;
        host = null;
        collider.Owner?.ApplySettings();
    }
}
