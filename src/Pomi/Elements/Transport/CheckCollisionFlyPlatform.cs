namespace Pomi.Elements;

/// <summary>Lets its object ride platforms and moving blocks, and remembers where it belongs otherwise.</summary>
public sealed class CheckCollisionFlyPlatform : Component
{
    private readonly List<RayHit> hits = [];
    private Transform? defaultParent;

    /// <summary>The length of the downward probe.</summary>
    public float RayDistance { get; set; } = 0.6f;

    /// <summary>How far above the object's position the probe starts.</summary>
    public float YOffSetRay { get; set; }

    /// <summary>How near to a flying platform, or to another of its riders, it is taken aboard.</summary>
    public float CheckDist { get; set; } = 1;

    /// <summary>The parent that the heroine had when she last jumped.</summary>
    public Transform? LastParent { get; set; }

    /// <summary>The heroine is in a jump.</summary>
    public bool IsBusy { get; set; }

    public LevelElement? MovingElement { get; set; }

    public Collider? Collider { get; set; }

    /// <summary>The middle of its underside.</summary>
    public Vector2 Foot => Collider?.Bounds is { } box ? box.Center with { Y = box.Min.Y } : Transform.Position;

    /// <summary>Whether the object, or one above it, carries riders.</summary>
    public static bool IsParentPlatform(Transform transform) =>
        transform.Object.GetInParents<ITransportation>() is not null;

    public static Transform? GetMovingParent(Transform transform)
    {
        if (transform.Object.Tag == Tags.MovingPlatform) return transform;
        return transform.Parent is { Object.Tag: Tags.MovingPlatform } parent ? parent : null;
    }

    /// <summary>What the probe meets first. It looks through the zones and pick-ups that a ride passes.</summary>
    public (bool IsPlatform, bool IsItself) IsPlatformBelow()
    {
        Query.RayAll(Transform.Position + new Vector2(0, YOffSetRay), -Vector2.UnitY, RayDistance, hits);
        foreach (var hit in hits)
        {
            var isPlatform = IsParentPlatform(hit.Transform);
            if (isPlatform || !hit.Collider.IsTrigger) return (isPlatform, hit.Object == Object);
        }

        return (false, false);
    }

    public void ReturnDefaultParent()
    {
        if (Object.IsActive) Transform.SetParent(defaultParent);
    }

    /// <summary>
    /// Gets off <paramref name="carrier"/>, unless another has taken it over. It goes home rather than to the root of
    /// the scene, where no checkpoint would find it.
    /// </summary>
    public void GetOff(Transform carrier)
    {
        if (Transform.Parent == carrier) Transform.SetParent(defaultParent);
    }

    protected override void OnStart()
    {
        defaultParent = Transform.Parent;
        Collider = Get<Collider>();
    }
}
