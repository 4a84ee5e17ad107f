using nkast.Aether.Physics2D.Collision;

namespace Pomi.Platform.Physics;

/// <summary>
/// Finds what overlaps the triggers. The library's sensors see only dynamic bodies and are jumped over at speed, so
/// triggers never enter it. Only colliders that have stirred since the last step are looked at.
/// </summary>
internal sealed class TriggerFinder(PhysicsWorld world)
{
    private const int NotIndexed = -1;

    /// <summary>A transform moved further than this within a frame was put there, and crossed nothing.</summary>
    private const float LongestStride = 1;

    /// <summary>The finest spacing at which a fast collider's path is tried.</summary>
    private const float FinestSpacing = 0.05f;

    private readonly List<Collider> stirred = [];

    public DynamicTree<Collider> Index { get; private set; } = new();

    public void Reset() => Index = new DynamicTree<Collider>();

    public void Stir(Collider collider)
    {
        if (!collider.Track.IsStirred) stirred.Add(collider);
        collider.Track.IsStirred = true;
    }

    public void Place(Collider trigger)
    {
        var (track, box) = (trigger.Track, trigger.Outline.Bounds.ToLibrary());
        if (track.Proxy != NotIndexed)
        {
            Index.MoveProxy(track.Proxy, ref box, default);
            return;
        }

        track.Proxy = Index.AddProxy(ref box);
        Index.SetUserData(track.Proxy, trigger);
    }

    public void Remove(Collider collider)
    {
        if (collider.Track.Proxy != NotIndexed) Index.RemoveProxy(collider.Track.Proxy);
        collider.Track.Proxy = NotIndexed;
        collider.Track.Origin = null;
    }

    /// <summary>Tells the game's jumps from its strides, before the step adds motion of its own.</summary>
    public void BeforeStep()
    {
        foreach (var collider in stirred)
        {
            if (!collider.IsRunning) continue;
            var position = collider.Transform.Position;
            var hasStrode = collider.Track.Origin is { } origin && Vector2.Distance(origin, position) <= LongestStride;
            if (!hasStrode) collider.Track.Origin = position;
        }
    }

    public void AfterStep()
    {
        foreach (var collider in stirred)
        {
            if (collider.IsRunning) collider.Track.Advance(collider.Transform.Position);
        }

        world.Touches.EndOverlapsOfStirred();
        foreach (var collider in stirred)
        {
            if (collider.IsRunning) FindOverlaps(collider);
        }

        foreach (var collider in stirred) (collider.Track.IsStirred, collider.Track.Travel) = (false, Vector2.Zero);
        stirred.Clear();
    }

    private static bool Crossed(Collider mover, Collider other)
    {
        var travel = mover.Track.Travel - other.Track.Travel;
        var size = Vector2.Max(mover.Outline.Bounds.Size, other.Outline.Bounds.Size);
        var spacing = MathF.Max(MathF.Min(size.X, size.Y) / 2, FinestSpacing);
        var tries = (int)MathF.Ceiling(travel.Length() / spacing);
        for (var i = 1; i < tries; i++)
        {
            if (other.Outline.Overlaps(mover.Outline, -travel * i / tries)) return true;
        }

        return false;
    }

    private void FindOverlaps(Collider collider)
    {
        var bounds = collider.Outline.Bounds;
        var path = bounds.Union(bounds.Shifted(-collider.Track.Travel));
        foreach (var other in world.Search.Near(path, LayerMask.All, withSolids: collider.IsTrigger))
        {
            if (other.Owner == collider.Owner || !(collider.IsMobile || other.IsMobile)) continue;
            if (!world.MayTouch(collider, other)) continue;

            var isOverlapping = collider.Outline.Overlaps(other.Outline)
                || (world.Touches.Find(collider, other) is null && Crossed(collider, other));
            if (isOverlapping) world.Touches.NoteOverlap(collider, other);
        }
    }

    /// <summary>One collider's place in the index and its way since the last step.</summary>
    internal sealed class Track
    {
        public int Proxy { get; set; } = NotIndexed;

        public bool IsStirred { get; set; }

        public Vector2? Origin { get; set; }

        public Vector2 Travel { get; set; }

        public void Advance(Vector2 position) => (Travel, Origin) = (position - (Origin ?? position), position);
    }
}
