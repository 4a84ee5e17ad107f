/*
 * Prices the engine's physics as ratios, by stepping two worlds in turns through SideBySide.Ratio.
 * Yard builds the scene from the engine's own objects, and BareYard builds its counterpart
 * directly in the physics library. Both take their positions from the same place helpers and toss
 * bodies on the same schedule, so a change to one yard's contents must be matched in the other or
 * the overhead compares different worlds. Each yard counts its own frames, and its state carries
 * over from step to step.
 */
using Aether = nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Pomi.Tools;

/// <summary>What a frame costs in a busy yard: crates and balls that never settle, swinging ropes, triggers.</summary>
public static class PhysicsBench
{
    private const int LooseBodies = 300;
    private const int Ropes = 10;
    private const int Links = 20;
    private const int Triggers = 100;
    private const int IdleBlocks = 5000;
    private const int Columns = 100;
    private const float LinkLength = 0.25f;
    private const float FloorWidth = 400;

    /// <summary>Each loose body is tossed up this often, in frames, so that it stays awake.</summary>
    private const int TossInterval = 60;
    private const float TossSpeed = 3;

    /// <summary>A whole frame over the bare library stepping the same world.</summary>
    public static double Overhead()
    {
        // No idle blocks here, as the bare yard has none to weigh against them.
        using var yard = new Yard(idleBlocks: 0);
        return SideBySide.Ratio(yard.Step, new BareYard().Step);
    }

    /// <summary>The frame with thousands of idle static blocks added, over the frame without them.</summary>
    public static double IdleGrowth()
    {
        // Both yards run the whole engine, so a result near 1 means that idle blocks add almost
        // nothing to a frame.
        using var plain = new Yard(idleBlocks: 0);
        using var crowded = new Yard(IdleBlocks);
        return SideBySide.Ratio(crowded.Step, plain.Step);
    }

    /// <summary>
    /// The integer division picks the row: body 250 is in column 50 of row 2, at (75, 2.65). Bodies
    /// one unit across start 0.05 above the floor or the row below, and 0.5 from their neighbours,
    /// so none overlap at first.
    /// </summary>
    private static Vector2 LoosePlace(int i) => new(i % Columns * 1.5f, 0.55f + i / Columns * 1.05f);

    /// <summary>
    /// The last hundred, 200 to 299, which fill the top row.
    /// </summary>
    private static bool IsBall(int i) => i >= LooseBodies - Columns;

    /// <summary>
    /// One over each column, at a height that the upper rows already overlap.
    /// </summary>
    private static Vector2 TriggerPlace(int i) => new(i * 1.5f, 2);

    /// <summary>
    /// Links lie level at first, so that the rope swings down once stepping begins. Link 0 is no
    /// body, only the point from which the rope hangs.
    /// </summary>
    private static Vector2 LinkPlace(int rope, int link) => new(rope * 12 + link * LinkLength, 20);

    private sealed class Yard : IDisposable
    {
        private readonly Engine engine = new(AssetFolder.Installed, new MemoryLog(), seed: 1);
        private readonly List<Body> loose = [];
        private int frame;

        public Yard(int idleBlocks) => Scene.Build(() =>
        {
            Place(new Vector2(0, -0.5f)).Add(new BoxCollider { Size = new Vector2(FloorWidth, 1) });
            for (var i = 0; i < LooseBodies; i++)
            {
                loose.Add(Place(LoosePlace(i)).Add<Body>());
                loose[i].Object.Add<Collider>(IsBall(i) ? new CircleCollider() : new BoxCollider());
            }

            for (var i = 0; i < Triggers; i++) Place(TriggerPlace(i)).Add(new BoxCollider { IsTrigger = true });
            // Rows of 200 going down from y = -3, below the floor's underside at -1, out of the
            // loose bodies' way: 5000 blocks make 25 rows.
            for (var i = 0; i < idleBlocks; i++) Place(new Vector2(i % 200, -3 - i / 200)).Add<BoxCollider>();
            for (var rope = 0; rope < Ropes; rope++) Hang(rope);
        });

        public void Step()
        {
            // Two yards may step by turns, each with an engine of its own, so this one's must be
            // current before its bodies are touched.
            engine.MakeCurrent();
            // Spreads the tosses evenly, five bodies a frame: frame 61 starts at 1 and tosses 1,
            // 61, 121, 181 and 241.
            for (var i = frame++ % TossInterval; i < loose.Count; i += TossInterval)
            {
                loose[i].Velocity = new Vector2(0, TossSpeed);
            }

            engine.Step();
        }

        public void Dispose() => engine.Dispose();

        private static SceneObject Place(Vector2 position)
        {
            var thing = new SceneObject("thing");
            thing.Transform.Position = position;
            return thing;
        }

        private static void Hang(int rope)
        {
            Body? previous = null;
            for (var link = 1; link <= Links; link++)
            {
                var thing = Place(LinkPlace(rope, link));
                thing.Add(new CircleCollider { Radius = LinkLength / 2 });
                // The anchor is one link's length to the left, where the previous link's centre
                // lies. The first link has no previous body to join.
                thing.Add(new HingeJoint { ConnectedBody = previous, Anchor = new Vector2(-LinkLength, 0) });
                previous = thing.Add<Body>();
            }
        }
    }

    private sealed class BareYard
    {
        private readonly Aether.World world = new();
        private readonly List<Aether.Body> loose = [];
        private int frame;

        public BareYard()
        {
            var floor = world.CreateRectangle(FloorWidth, 1, 1, new LibraryVector(0, -0.5f));
            for (var i = 0; i < LooseBodies; i++)
            {
                loose.Add(Place(LoosePlace(i), Aether.BodyType.Dynamic));
                // The library's CreateRectangle takes half widths, so the crate is 1 by 1, as wide
                // as the ball.
                if (IsBall(i)) loose[i].CreateCircle(0.5f, 1);
                else loose[i].CreatePolygon(PolygonTools.CreateRectangle(0.5f, 0.5f), 1);
            }

            for (var i = 0; i < Triggers; i++)
            {
                Place(TriggerPlace(i), Aether.BodyType.Static).CreateRectangle(1, 1, 1, default).IsSensor = true;
            }

            // The library's joint needs two bodies, so the static floor holds each rope's first
            // link, though the hinge is 20 units up.
            for (var rope = 0; rope < Ropes; rope++) Hang(rope, floor);
        }

        public void Step()
        {
            for (var i = frame++ % TossInterval; i < loose.Count; i += TossInterval)
            {
                loose[i].LinearVelocity = new LibraryVector(0, TossSpeed);
            }

            world.Step(Clock.RealDelta);
        }

        private Aether.Body Place(Vector2 position, Aether.BodyType type) =>
            world.CreateBody(new LibraryVector(position.X, position.Y), 0, type);

        private void Hang(int rope, Aether.Body previous)
        {
            for (var link = 1; link <= Links; link++)
            {
                var body = Place(LinkPlace(rope, link), Aether.BodyType.Dynamic);
                body.CreateCircle(LinkLength / 2, 1);
                // In world coordinates, as the joint is told: for link 1 of rope 0, at x = 0.25,
                // the hinge is at x = 0.
                var hinge = body.Position - new LibraryVector(LinkLength, 0);
                world.Add(new Aether.Joints.RevoluteJoint(previous, body, hinge, useWorldCoordinates: true));
                previous = body;
            }
        }
    }
}
