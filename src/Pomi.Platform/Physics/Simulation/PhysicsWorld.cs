using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pomi.Platform.Physics;

/// <summary>
/// The physics of one run. Components note what has changed and the world catches up before the next query or step,
/// so that moving a transform costs next to nothing. No game code ever runs inside the library's step.
/// </summary>
internal sealed class PhysicsWorld
{
    private const int LayerCount = 32;

    /// <summary>
    /// The library visits every body several times a step, so static colliders share bodies; but not all the same
    /// one, because it also walks a body's every fixture when one is added or removed.
    /// </summary>
    private const int FixturesPerSceneryHost = 64;

    private readonly uint[] ignoredLayers = new uint[LayerCount];
    private readonly List<Body> mobileBodies = [];
    private readonly List<Body> moved = [];
    private readonly List<Body> displaced = [];
    private readonly List<Collider> unfitted = [];
    private readonly List<Joint> joints = [];
    private Aether.Body? sceneryHost;
    private bool haveJointsChanged;
    private int lastSerial;
    private int memberCount;

    public PhysicsWorld()
    {
        Triggers = new TriggerFinder(this);
        Search = new ColliderSearch(this);
        StartAfresh();
    }

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    public static Vector2 Gravity => new(0, -9.81f);

    public Aether.World Library { get; private set; } = null!;

    /// <summary>What a joint without a connected body holds on to.</summary>
    public Aether.Body Ground { get; private set; } = null!;

    public TouchTable Touches { get; } = new();

    public TriggerFinder Triggers { get; }

    public ColliderSearch Search { get; }

    public Outline Scratch { get; } = new();

    public int StepCount { get; private set; }

    /// <summary>The body whose transform is being given the result of the step at this moment.</summary>
    public Body? BeingPlaced { get; set; }

    /// <summary>Advances the world and then runs the contact and trigger callbacks.</summary>
    public void Step(float seconds)
    {
        CatchUp();
        LinkJoints();
        Triggers.BeforeStep();
        foreach (var body in mobileBodies) body.BeforeStep(seconds);

        Library.Step(seconds);
        StepCount++;

        foreach (var body in mobileBodies) body.PlaceTransform();
        for (var i = 0; i < displaced.Count; i++) displaced[i].PlaceTransform();
        displaced.Clear();

        CatchUp();
        Triggers.AfterStep();
        Touches.Report();
    }

    /// <summary>Brings the library and the trigger index up to date with the scene.</summary>
    public void CatchUp()
    {
        foreach (var body in moved) body.FollowTransform();
        moved.Clear();
        foreach (var collider in unfitted) collider.Fit();
        unfitted.Clear();
    }

    public int NextSerial() => ++lastSerial;

    public void MarkMoved(Body body) => moved.Add(body);

    public void MarkUnfitted(Collider collider) => unfitted.Add(collider);

    public void MarkJointsChanged() => haveJointsChanged = true;

    public void PlaceAgain(Body body) => displaced.Add(body);

    public void SetMobile(Body body, bool isMobile)
    {
        if (isMobile) mobileBodies.Add(body);
        else mobileBodies.Remove(body);
    }

    public void Add(Joint joint)
    {
        joints.Add(joint);
        MarkJointsChanged();
    }

    public void Remove(Joint joint) => joints.Remove(joint);

    public void CountIn() => memberCount++;

    /// <summary>The order of contacts follows the library's history: an emptied world is replaced, so that a level
    /// plays the same whatever was played before it.</summary>
    public void CountOut()
    {
        if (--memberCount == 0) StartAfresh();
    }

    public Aether.Body CreateStaticBody()
    {
        var body = Library.CreateBody();
        body.IgnoreCCD = true;
        return body;
    }

    /// <summary>A static body at the origin with room for another collider.</summary>
    public Aether.Body SceneryHost() =>
        sceneryHost is { FixtureList.Count: < FixturesPerSceneryHost } ? sceneryHost : sceneryHost = CreateStaticBody();

    public bool MayTouch(Collider a, Collider b) =>
        !AreLayersIgnored(a.Object.Layer, b.Object.Layer) && !Collisions.AreIgnored(a, b);

    public bool AreLayersIgnored(int layerA, int layerB) => (ignoredLayers[layerA] & (1u << layerB)) != 0;

    public void IgnoreLayers(int layerA, int layerB, bool ignore)
    {
        if (AreLayersIgnored(layerA, layerB) == ignore) return;
        ignoredLayers[layerA] ^= 1u << layerB;
        if (layerA != layerB) ignoredLayers[layerB] ^= 1u << layerA;

        CatchUp();
        var everywhere = new Rect(new Vector2(float.MinValue), new Vector2(float.MaxValue));
        foreach (var collider in Search.Near(everywhere, LayerMask.Of(layerA), withSolids: true)) collider.Rebuild();
    }

    private void LinkJoints()
    {
        if (!haveJointsChanged) return;
        haveJointsChanged = false;
        foreach (var joint in joints) joint.Link();
    }

    private void StartAfresh()
    {
        Library = new Aether.World(Gravity.ToLibrary());
        Library.ContactManager.ContactFilter = (a, b) => MayTouch((Collider)a.Tag, (Collider)b.Tag);
        Library.ContactManager.BeginContact = Touches.BeginContact;
        Library.ContactManager.EndContact = Touches.EndContact;
        Ground = CreateStaticBody();
        sceneryHost = null;
        Triggers.Reset();
    }
}
