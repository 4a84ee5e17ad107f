namespace Pomi.Platform.Physics;

/// <summary>
/// Finds colliders by where they are right now, triggers included. Answers are exact and shapes are solid inside.
/// Without a mask all layers are searched. The forms that fill a list (emptying it first) allocate nothing; colliders
/// come in the order in which they were switched on, ray hits nearest first.
/// </summary>
public static class Query
{
    /// <summary>The nearest collider along a ray. The direction may have any length.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float length, LayerMask? layers = null)
    {
        var hits = PhysicsWorld.Current.Search.Hits;
        RayAll(origin, direction, length, hits, layers);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider along a ray.</summary>
    public static void RayAll(
        Vector2 origin, Vector2 direction, float length, List<RayHit> hits, LayerMask? layers = null)
    {
        hits.Clear();
        if (direction == Vector2.Zero) return;

        direction = Vector2.Normalize(direction);
        foreach (var collider in Candidates(Rect.Between(origin, origin + direction * length), layers))
        {
            if (Cast(collider, origin, direction, length) is not { } hit) continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>The collider at a point, a solid one rather than a trigger.</summary>
    public static Collider? Point(Vector2 point, LayerMask? layers = null)
    {
        Collider? trigger = null;
        foreach (var collider in Candidates(new Rect(point, point), layers))
        {
            if (!collider.Outline.Overlaps(new Hull([point]))) continue;
            if (!collider.IsTrigger) return collider;
            trigger ??= collider;
        }

        return trigger;
    }

    /// <summary>Every collider in the upright box between two corners, which may be as thin as a line.</summary>
    public static void Area(Vector2 corner, Vector2 opposite, List<Collider> found, LayerMask? layers = null)
    {
        var (min, max) = Rect.Between(corner, opposite);
        Overlapping(new Hull([min, new(max.X, min.Y), max, new(min.X, max.Y)]), found, layers);
    }

    /// <summary>Every collider that reaches into a circle.</summary>
    public static void Circle(Vector2 centre, float radius, List<Collider> found, LayerMask? layers = null) =>
        Overlapping(new Hull([centre], radius), found, layers);

    /// <summary>Every collider that reaches into a circle, in a new list.</summary>
    public static List<Collider> Circle(Vector2 centre, float radius, LayerMask? layers = null)
    {
        List<Collider> found = [];
        Circle(centre, radius, found, layers);
        return found;
    }

    private static void Overlapping(Hull hull, List<Collider> found, LayerMask? layers)
    {
        found.Clear();
        var bounds = hull.Bounds;
        foreach (var collider in Candidates(bounds, layers))
        {
            if (collider.Outline.Bounds.Overlaps(bounds) && collider.Outline.Overlaps(hull)) found.Add(collider);
        }
    }

    private static List<Collider> Candidates(Rect bounds, LayerMask? layers)
    {
        var world = PhysicsWorld.Current;
        world.CatchUp();
        return world.Search.Near(bounds, layers ?? LayerMask.All, withSolids: true);
    }

    private static RayHit? Cast(Collider collider, Vector2 origin, Vector2 direction, float length)
    {
        RayHit? nearest = null;
        var outline = collider.Outline;
        for (var i = 0; i < outline.Count; i++)
        {
            if (!outline[i].Cast(origin, direction, length, out var distance, out var normal)) continue;
            nearest = new RayHit(collider, origin + direction * distance, normal, distance);
            length = distance;
        }

        return nearest;
    }
}
