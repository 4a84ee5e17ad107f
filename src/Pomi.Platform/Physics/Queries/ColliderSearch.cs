using nkast.Aether.Physics2D.Collision;

namespace Pomi.Platform.Physics;

/// <summary>The rough first stage of every search: the colliders whose boxes come near a given one.</summary>
internal sealed class ColliderSearch
{
    private readonly PhysicsWorld world;
    private readonly List<Collider> found = [];
    private readonly BroadPhaseQueryCallback noteSolid;
    private readonly BroadPhaseQueryCallback noteTrigger;
    private LayerMask wanted;

    public ColliderSearch(PhysicsWorld world)
    {
        this.world = world;
        noteSolid = proxy => Note((Collider)world.Library.ContactManager.BroadPhase.GetProxy(proxy).Fixture.Tag);
        noteTrigger = proxy => Note(world.Triggers.Index.GetUserData(proxy));
    }

    /// <summary>Room for the hits of a ray whose caller wants only the first.</summary>
    public List<RayHit> Hits { get; } = [];

    /// <summary>Each once, oldest first, in a list that the next search overwrites.</summary>
    public List<Collider> Near(Rect bounds, LayerMask layers, bool withSolids)
    {
        found.Clear();
        wanted = layers;
        var box = bounds.ToLibrary();
        world.Triggers.Index.Query(noteTrigger, ref box);
        if (withSolids) world.Library.ContactManager.BroadPhase.Query(noteSolid, ref box);
        return found;
    }

    private bool Note(Collider collider)
    {
        if (!wanted.Contains(collider.Object.Layer)) return true;

        var place = found.Count;
        while (place > 0 && found[place - 1].Serial > collider.Serial) place--;
        if (place == 0 || found[place - 1] != collider) found.Insert(place, collider);
        return true;
    }
}
