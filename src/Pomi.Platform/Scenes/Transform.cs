namespace Pomi.Platform.Scenes;

/// <summary>
/// Where an object is, and its place in the tree of objects. Rotations are degrees, counter-clockwise. Scale is
/// applied along an object's own axes, so nothing is ever sheared; a parent that is mirrored mirrors its children.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Pose local = Pose.Identity;
    private Pose world;
    private bool isWorldStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    /// <summary>Raised after its world pose has changed, also through a parent.</summary>
    internal event Action? Moved;

    /// <summary>Raised after it, or an object above it, has got another parent.</summary>
    internal event Action? Reparented;

    public SceneObject Object { get; }

    public string Name => Object.Name;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector2 LocalPosition { get => local.Position; set => SetLocal(local with { Position = value }); }

    public float LocalRotation { get => local.Rotation; set => SetLocal(local with { Rotation = value }); }

    public Vector2 LocalScale { get => local.Scale; set => SetLocal(local with { Scale = value }); }

    public float LocalDepth { get => local.Depth; set => SetLocal(local with { Depth = value }); }

    public Vector2 Position { get => World.Position; set => LocalPosition = ParentWorld.ToLocal(value); }

    public float Rotation { get => World.Rotation; set => LocalRotation = ParentWorld.ToLocalRotation(value); }

    /// <summary>Its z. Of two things with one sorting order, the deeper is drawn behind.</summary>
    public float Depth { get => World.Depth; set => LocalDepth = value - ParentWorld.Depth; }

    /// <summary>Its scale with its parents' taken in.</summary>
    public Vector2 WorldScale => World.Scale;

    /// <summary>Its own x axis in the world.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    /// <summary>Its own y axis in the world.</summary>
    public Vector2 Up => Maths.Direction(Rotation + 90);

    public Matrix3x2 LocalToWorld => World.Matrix;

    /// <summary>Its place among its parent's children. Later siblings of a screen are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Changes whenever the world pose does, so that what depends on the pose can be cached.</summary>
    internal int Version { get; private set; }

    private List<Transform> Siblings => Parent?.children ?? Object.Graph.Roots;

    private Pose ParentWorld => Parent?.World ?? Pose.Identity;

    private ref readonly Pose World
    {
        get
        {
            if (isWorldStale) world = Parent?.World.ToWorld(local) ?? local;
            isWorldStale = false;
            return ref world;
        }
    }

    public void SetPose(Vector2 position, float rotation)
    {
        var parent = ParentWorld;
        SetLocal(local with { Position = parent.ToLocal(position), Rotation = parent.ToLocalRotation(rotation) });
    }

    public Vector2 ToWorld(Vector2 localPoint) => World.ToWorld(localPoint);

    public Vector2 ToLocal(Vector2 worldPoint) => World.ToLocal(worldPoint);

    /// <summary>Moves it under <paramref name="parent"/>, or to the root of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !this.Exists() || parent is { Object.IsGone: true }) return;
        if (parent is not null && parent.IsWithin(this)) return;

        var before = World;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);

        // The cached world pose stays, so rounding cannot nudge what was not meant to move.
        if (keepWorldPose) local = ParentWorld.ToLocal(before);
        else Invalidate();

        AnnounceNewParent();
        Object.RefreshActivity();
    }

    /// <summary>It is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name;

    internal void Unlink() => Siblings.Remove(this);

    private void SetLocal(in Pose pose)
    {
        if (pose == local) return;

        local = pose;
        Invalidate();
    }

    private void Invalidate()
    {
        isWorldStale = true;
        Version++;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    internal void AnnounceNewParent()
    {
        Reparented?.Invoke();
        foreach (var child in children)
        {
            child.AnnounceNewParent();
        }
    }
}
