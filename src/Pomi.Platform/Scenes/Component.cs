namespace Pomi.Platform.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Set its values in an object initialiser, add it to the object, and
/// override the callbacks it needs; the others cost nothing.
/// </summary>
public abstract partial class Component
{
    private bool isEnabled = true;
    private bool isCreated;
    private bool isStarted;
    private Callbacks listedFor;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>Unique among the objects and components of the run.</summary>
    public int Id { get; private set; }

    /// <summary>A disabled component gets no recurring callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (value) Enable();
            else Disable();
        }
    }

    /// <summary>Between its enable and its disable: it is enabled, and its object is active.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsGone { get; private set; }

    internal Callbacks Overridden { get; private set; }

    /// <summary>The platform's own components are up before any creation step of the game asks about them.</summary>
    internal virtual bool WakesFirst => false;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>Takes this component alone off its object at the end of the frame.</summary>
    public void RemoveComponent() => Object.Graph.RemoveLater(this);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>The creation step: once, when the object is first active, with the whole scene there to be found.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After the creation step, and each time the component or its object is switched on again.</summary>
    protected virtual void OnEnable() { }

    /// <summary>The start step: once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step. There is none while the time scale is 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every per-frame callback, routine, tween and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>As the component leaves the scene, if its creation step ever ran.</summary>
    protected virtual void OnRemove() { }

    private protected virtual void OnAnimate() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null) throw new InvalidOperationException($"{this} is already on an object.");

        Object = owner;
        Id = owner.Graph.NextId();
        Overridden = OverriddenCallbacks.Of(GetType());
    }

    internal void Create()
    {
        if (isCreated || IsGone || !Object.IsActive) return;

        isCreated = true;
        Guard.Run(this, static self => self.OnCreate());
    }

    internal void Enable()
    {
        if (IsRunning || !isCreated || !isEnabled || IsGone || !Object.IsActive) return;

        IsRunning = true;
        var wanted = isStarted ? Overridden & ~Callbacks.Start : Overridden;
        Object.Graph.List(this, wanted & ~listedFor);
        listedFor |= wanted;
        Guard.Run(this, static self => self.OnEnable());
    }

    internal void Disable()
    {
        if (!IsRunning) return;

        IsRunning = false;
        Guard.Run(this, static self => self.OnDisable());
    }

    internal void Finish()
    {
        if (IsGone) return;

        isEnabled = false;
        Disable();
        if (isCreated) Guard.Run(this, static self => self.OnRemove());
        IsGone = true;
    }

    /// <summary>Makes one recurring callback. False means that the component leaves that callback's list.</summary>
    internal bool Call(Callbacks callback)
    {
        var stays = IsRunning && callback != Callbacks.Start;
        if (!stays) listedFor &= ~callback;
        if (!IsRunning) return false;

        if (callback == Callbacks.Start) isStarted = true;
        else if (!isStarted && (Overridden & Callbacks.Start) != 0) return true;

        try
        {
            switch (callback)
            {
                case Callbacks.Start: OnStart(); break;
                case Callbacks.PhysicsStep: OnPhysicsStep(); break;
                case Callbacks.Frame: OnFrame(); break;
                case Callbacks.Animate: OnAnimate(); break;
                case Callbacks.LateFrame: OnLateFrame(); break;
            }
        }
        catch (Exception exception) when (Guard.Catches(exception))
        {
            Log.Exception(exception);
        }

        return stays;
    }
}
