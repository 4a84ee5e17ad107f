namespace Pomi.Elements;

/// <summary>A two-wheeled cart that the heroine pushes, loads or, if it has a seat, drives to the right.</summary>
public class Barrow : LevelElement
{
    public const string LeftWheelName = "WheelL";
    public const string RightWheelName = "WheelR";

    private const string AlwaysDriveKey = "alwaysDriveAfterEntered";
    private const string CanDriveKey = "canDrive";
    private const string CargoKey = "listLevelElements";
    private const string EngineSound = "car_engine";
    private const float EngineVolume = 0.75f;
    private const float DriveForce = 10;
    private const float InertiaDelay = 0.025f;

    /// <summary>She pushes when her feet are at least this far below the cart's position.</summary>
    private const float PushHeight = 1;

    /// <summary>What meets the cart more steeply than this, against its own up, has come down on top of it.</summary>
    private const float LandingSlope = 0.5f;

    private readonly List<LevelElement> listLevelElements = [];
    private readonly HashSet<LevelElement> watched = [];
    private Player? player;
    private bool canRoll;
    private bool canDrive;
    private bool isSeatTaken;

    /// <summary>What a push adds to one wheel at each physics step.</summary>
    public float Torque { get; set; } = 5;

    /// <summary>The engine's smoke. A cart without it is silent.</summary>
    public ParticleEmitter? ParticleSmoke { get; set; }

    /// <summary>What lands on it rides along, but is not joined to it.</summary>
    public bool OnlyPlayerConnect { get; set; }

    /// <summary>Once she has sat in it, it drives on without her.</summary>
    public bool AlwaysDriveAfterEntered { get; set; }

    /// <summary>What rides on it, in the order of landing.</summary>
    public IReadOnlyList<LevelElement> ListLevelElements => listLevelElements;

    protected Wheel WheelLeft { get; private set; } = null!;

    protected Wheel WheelRight { get; private set; } = null!;

    public override void InitElement()
    {
        base.InitElement();
        WheelLeft = Object.FindChild(LeftWheelName)!.Require<Wheel>();
        WheelRight = Object.FindChild(RightWheelName)!.Require<Wheel>();
    }

    public override void StartAction()
    {
        base.StartAction();
        listLevelElements.ForEach(PutBack);
        Undestroyable = false;
        DestroyLevelElement();
    }

    public override void DoAfterFall() => IsCompletedAction = true;

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set(AlwaysDriveKey, AlwaysDriveAfterEntered);
        DicParams.Set(CanDriveKey, canDrive);
        DicParams.Set(CargoKey, listLevelElements.ToList());
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        AlwaysDriveAfterEntered = saved.Get(AlwaysDriveKey, AlwaysDriveAfterEntered);
        canDrive = saved.Get(CanDriveKey, canDrive);
        if (saved.TryGet<List<LevelElement>>(CargoKey, out var cargo))
        {
            listLevelElements.Clear();
            listLevelElements.AddRange(cargo);
        }

        listLevelElements.RemoveAll(element => !element.Exists());
        ParticleSmoke?.Stop();
        ParticleSmoke?.Object.SetActive(false);
    }

    protected override void OnStart() => AudioControllerGame.Instance.StopSound(EngineSound);

    protected override void OnPhysicsStep()
    {
        Roll();
        if (canDrive) LeRigidBody2D?.AddForce(Vector2.UnitX * DriveForce);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Object;
        if (other.Tag == Tags.Blocks) return;

        if (other.Get<LevelElement>() is { } element && HasLanded(element, contact)) Load(element);
        if (other.Tag != Tags.Player) return;

        player = other.Get<Player>();
        if (player is not null && Transform.Position.Y > player.Transform.Position.Y + PushHeight) canRoll = true;
    }

    protected override void OnContactExit(Contact contact)
    {
        var other = contact.Object;
        if (other.Tag == Tags.Blocks) return;

        // The heroine gets off a wrecked cart too, or no blast could harm her ever after.
        var isLoose = other.Get<FixedJoint>() is null && (Object.IsActive || other.Tag == Tags.Player);
        if (isLoose && other.Get<LevelElement>() is { } element) Unload(element);
        if (other.Tag != Tags.Player) return;

        canRoll = false;
        CancelCalls(Inertia);
        CallAfter(InertiaDelay, Inertia);
    }

    /// <summary>The heroine takes the seat.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || other.Get<Player>() is not { } driver) return;

        player = driver;
        driver.CantWalk = driver.IsOnBarrow = true;
        isSeatTaken = canDrive = IsCompletedAction = true;
        if (ParticleSmoke is null) return;

        ParticleSmoke.Object.SetActive(true);
        ParticleSmoke.Play();
        var audio = AudioControllerGame.Instance;
        if (!audio.IsSoundPlayNow(EngineSound)) audio.PlaySound(EngineSound, EngineVolume, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player || other.Get<Player>() is not { } driver) return;

        isSeatTaken = driver.CantWalk = driver.IsOnBarrow = false;
        canDrive &= AlwaysDriveAfterEntered;
        ParticleSmoke?.Stop();
        AudioControllerGame.Instance.StopSound(EngineSound);
    }

    /// <summary>Rolls away from the heroine while she pushes.</summary>
    protected void Roll()
    {
        if (!canRoll || player is not { IsOnBarrow: false }) return;

        var isFromLeft = player.Transform.Position.X < Transform.Position.X;
        (isFromLeft ? WheelLeft : WheelRight).LeRigidBody2D?.AddTorque(isFromLeft ? -Torque : Torque);
    }

    protected void Unload(LevelElement element)
    {
        if (!listLevelElements.Remove(element)) return;
        element.IsOnBarrow = isSeatTaken && element == player;
        PutBack(element);
    }

    /// <summary>
    /// Whether the thing has come down on top of the cart. Being higher is not enough: a cart shoved against it on a
    /// floor stands as high, give or take a hair, and higher when this one tips down a slope ahead of it, yet it only
    /// meets one of its ends.
    /// </summary>
    private bool HasLanded(LevelElement element, Contact contact) =>
        element is { IsOnBarrow: false, LeRigidBody2D.Type: BodyType.Dynamic } and not ITransportation
        && element.Transform.Position.Y > Transform.Position.Y
        && -Vector2.Dot(contact.Normal, Transform.Up) > LandingSlope
        && !listLevelElements.Contains(element);

    private void Load(LevelElement element)
    {
        if (!OnlyPlayerConnect && element.Object.Tag != Tags.Player && element.Get<FixedJoint>() is null)
        {
            element.Object.Add(new FixedJoint { ConnectedBody = LeRigidBody2D });
        }

        element.IsOnBarrow = true;
        listLevelElements.Add(element);
        element.Transform.SetParent(Transform);

        // Watched for good, since a checkpoint can put it back aboard without a landing.
        if (watched.Add(element)) element.OnDestroyed += () => Unload(element);
    }

    /// <summary>Cargo that a checkpoint has restored takes the cart for its container, and goes beside it.</summary>
    private void PutBack(LevelElement element) =>
        element.Transform.SetParent(element.ParentContainer == Transform ? ParentContainer : element.ParentContainer);

    /// <summary>She leaves the cart with half its speed. A bump in the seat must not speed the two up.</summary>
    private void Inertia()
    {
        if (isSeatTaken || player?.LeRigidBody2D is not { } body) return;
        body.LinearDrag = 0;
        body.AddImpulse(new Vector2(LeRigidBody2D!.Velocity.X / 2, 0));
        player.Transform.Rotation = 0;
    }
}
