namespace Pomi.Level;

/// <summary>
/// The base of everything a level is built from, and of the heroine: the flags that elements ask of each other, the
/// hidden state, destruction, and the hooks of a level's life cycle.
/// </summary>
public partial class LevelElement : Component
{
    private const float JustTeleportedSeconds = 0.5f;

    private Color spriteColorOnStart;
    private bool justTeleported;
    private Routine? removeTeleportedCor;
    private List<Collider> solidColliders = [];
    private Vector2 lastVelocity;
    private BodyType bodyTypeOnStart;
    private List<IObjectAction>? objectActions;

    /// <summary>Thrown stars break it instead of sticking in it.</summary>
    public bool Fragile { get; set; }

    /// <summary>Blasts pass over it.</summary>
    public bool IgnoreExplosion { get; set; }

    /// <summary>It does not arm mines.</summary>
    public bool IgnoreMineDetection { get; set; }

    /// <summary>Thrown stars strike sparks on it.</summary>
    public bool MetallSurface { get; set; }

    /// <summary>Thrown stars pass through it.</summary>
    public bool IgnoreStarNinja { get; set; }

    /// <summary>Thrown bombs do not stick to it.</summary>
    public bool IgnoreConnectBomb { get; set; }

    /// <summary>Unseen and not solid. Set it to start that way; later, use <see cref="SetHiddenState"/>.</summary>
    public bool IsHidden { get; set; }

    /// <summary>Its body is static for as long as it is hidden.</summary>
    public bool FreezeIfHidden { get; set; }

    /// <summary>It keeps its momentum when it lands.</summary>
    public bool DontStopRb { get; set; }

    /// <summary>It rides a cart and is joined to it.</summary>
    public bool IsOnBarrow { get; set; }

    /// <summary>Its one-shot action has run.</summary>
    public bool IsCompletedAction { get; set; }

    public bool DefaultCameraCheckState { get; set; }

    public bool IsOutOfCamera { get; set; }

    /// <summary>Names this element for the whole run: its class, then its id.</summary>
    public string Key => field ??= $"{GetType().Name}{Id}";

    public Vector2 OrigPosition { get; set; }

    /// <summary>Its rotation at creation, in degrees.</summary>
    public float OrigQuaternion { get; set; }

    /// <summary>The parent that a restore puts it back under.</summary>
    public Transform? ParentContainer { get; set; }

    /// <summary>The size of its collider at creation.</summary>
    public Vector2 StartSize { get; set; }

    /// <summary>The centre of the last blast that hit it.</summary>
    public Vector2 ExplosionPos { get; set; }

    public Transform LeTransform => Transform;

    public Body? LeRigidBody2D { get => field = field.OrNull() ?? Get<Body>(); set; }

    public Collider? LeCollider2d { get => field = field.OrNull() ?? Get<Collider>(); set; }

    public SpriteRenderer? LeSpriteRenderer { get; private set; }

    /// <summary>It came out of a portal a moment ago. The flag clears itself.</summary>
    public virtual bool JustTeleported
    {
        get => justTeleported;
        set
        {
            justTeleported = value;
            if (value) Restart(ref removeTeleportedCor, RemoveTeleported());
        }
    }

    /// <summary>The creation step. An override calls its base first.</summary>
    public virtual void InitElement()
    {
        SetOrigPositionAndRotation();
        SetSpriteRenderer();
        objectActions = Object.GetAll<IObjectAction>();
        bodyTypeOnStart = LeRigidBody2D?.Type ?? BodyType.Dynamic;
        solidColliders = Object.GetAll<Collider>().FindAll(static collider => !collider.IsTrigger);
        StartSize = LeCollider2d?.Bounds.Size ?? Vector2.Zero;
        ParentContainer = Transform.Parent;
        SetHiddenState(IsHidden);
    }

    /// <summary>
    /// A hidden element lets everything through all of its colliders that were solid at its creation, such as a
    /// trampoline's mat beside its frame. An element without a picture only changes its flag.
    /// </summary>
    public virtual void SetHiddenState(bool hide)
    {
        if (LeSpriteRenderer is { } sprite)
        {
            if (FreezeIfHidden && LeRigidBody2D is { } body) body.Type = hide ? BodyType.Static : bodyTypeOnStart;
            solidColliders.ForEach(collider => collider.IsTrigger = hide);
            sprite.Color = hide ? Color.Clear : spriteColorOnStart;
        }

        IsHidden = hide;
    }

    public virtual void ShowInCamera(bool setLastSpeed)
    {
        IsOutOfCamera = false;
        Object.SetActive(true);
        if (setLastSpeed && lastVelocity != Vector2.Zero) LeRigidBody2D?.Velocity = lastVelocity;
    }

    public virtual void HideOutOfCamera()
    {
        if (LeRigidBody2D is { } body) lastVelocity = body.Velocity;
        IsOutOfCamera = true;
        Object.SetActive(false);
    }

    /// <summary>What it does when a trigger sets it off.</summary>
    public virtual void StartAction()
    {
        Log.Debug($"objectActions: {objectActions?.Count}");
        objectActions?.ForEach(action => action.StartAction());
    }

    /// <summary>The trigger that started its action was left, or its dispenser stopped.</summary>
    public virtual void StopAction() { }

    /// <summary>A dispenser has just made it. What the two values mean is up to the element.</summary>
    public virtual void DoAfterAutoCreation(float delay, float valueA, float valueB) { }

    /// <summary>Called at each physics step while the heroine stands on it.</summary>
    public virtual void DoAfterStep() { }

    /// <summary>It has entered a fall zone.</summary>
    public virtual void DoAfterFall() { }

    public void SetOrigPositionAndRotation() =>
        (OrigPosition, OrigQuaternion) = (Transform.Position, Transform.Rotation);

    /// <summary>Finds its picture and notes the colour in which that is shown.</summary>
    public void SetSpriteRenderer()
    {
        LeSpriteRenderer ??= GetInChildren<SpriteRenderer>();
        if (LeSpriteRenderer is { } sprite) spriteColorOnStart = IsHidden ? Color.White : sprite.Color;
    }

    protected sealed override void OnCreate() => InitElement();

    private IEnumerator<Wait> RemoveTeleported()
    {
        yield return Wait.Seconds(JustTeleportedSeconds);
        justTeleported = false;
    }
}
