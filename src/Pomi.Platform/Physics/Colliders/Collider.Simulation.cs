namespace Pomi.Platform.Physics;

// Keeps the collider's place in the world up to date: a solid one in the library, a trigger in the trigger index.
public abstract partial class Collider
{
    private readonly Outline outline = new();
    private SolidShape? solid;
    private bool isTraced;
    private bool needsFitting;
    private bool needsRebuilding;

    internal Body? Owner { get; private set; }

    /// <summary>The object of its body, or its own. It stays known while the collider is off, for the exits.</summary>
    internal SceneObject Carrier { get; private set; } = null!;

    /// <summary>Names one unbroken stretch of being switched on, as a trigger or as a solid. 0 while off.</summary>
    internal int Serial { get; private set; }

    /// <summary>The single colliders that this one passes through.</summary>
    internal List<Collider>? Ignored { get; set; }

    /// <summary>What <see cref="TriggerFinder"/> remembers about this collider.</summary>
    internal TriggerFinder.Track Track { get; } = new();

    internal bool IsMobile => Owner is { Type: not BodyType.Static };

    /// <summary>The shape where it now stands in the world.</summary>
    internal Outline Outline
    {
        get
        {
            if (!isTraced) TraceInto(outline, Transform.LocalToWorld);
            isTraced = IsRunning;
            return outline;
        }
    }

    protected sealed override void OnCreate()
    {
        Carrier = Object;
        Transform.Moved += OnMoved;
        Transform.Reparented += RequestFitting;
        Object.LayerChanged += Rebuild;
    }

    private protected override void Enter()
    {
        Serial = World.NextSerial();
        Rebuild();
    }

    private protected override void Leave()
    {
        Withdraw();
        SetOwner(null);
        Serial = 0;
        isTraced = false;
    }

    private void OnMoved()
    {
        if (!IsRunning) return;
        isTraced = false;
        Stir();

        // Moved by the step, it has gone along with its body and still fits it.
        if (World.BeingPlaced is null || IsTrigger) RequestFitting();
    }

    /// <summary>Has the collider made anew, which also makes the library ask again what it may touch.</summary>
    internal void Rebuild()
    {
        isTraced = false;
        if (!IsRunning) return;
        needsRebuilding = true;
        Stir();
        RequestFitting();
    }

    internal void Stir() => World.Triggers.Stir(this);

    internal void LoseBody()
    {
        solid?.Remove();
        SetOwner(null);
        Rebuild();
    }

    /// <summary>Catches up with whatever has changed since the last step or query.</summary>
    internal void Fit()
    {
        needsFitting = false;
        if (!IsRunning) return;

        var body = NearestBody();
        var carrier = body?.Object ?? Object;
        if (carrier != Carrier) BreakTouches();
        Carrier = carrier;
        if (body != Owner || needsRebuilding)
        {
            solid?.Remove();
            SetOwner(body);
            Stir();
            (isTraced, needsRebuilding) = (false, false);
        }

        if (IsTrigger) World.Triggers.Place(this);
        else (solid ??= new SolidShape(this)).Fit(World);
    }

    internal void TraceInto(Outline target, in Matrix3x2 frame)
    {
        target.Clear();
        Trace(target, Matrix3x2.CreateTranslation(Offset) * frame);
    }

    private void BreakTouches()
    {
        Withdraw();
        Serial = World.NextSerial();
    }

    private void Withdraw()
    {
        solid?.Remove();
        World.Triggers.Remove(this);
    }

    private void RequestFitting()
    {
        if (!IsRunning) return;
        if (!needsFitting) World.MarkUnfitted(this);
        needsFitting = true;
    }

    private void SetOwner(Body? body)
    {
        if (body == Owner) return;
        Owner?.Colliders.Remove(this);
        Owner = body;
        Owner?.Colliders.Add(this);
    }

    private Body? NearestBody()
    {
        for (var place = Transform; place is not null; place = place.Parent)
        {
            if (place.Object.Get<Body>() is { IsRunning: true } body) return body;
        }

        return null;
    }
}
