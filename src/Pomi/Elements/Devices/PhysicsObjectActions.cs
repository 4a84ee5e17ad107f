namespace Pomi.Elements;

/// <summary>
/// Adds to its element's action a spin or push of the body: once as an impulse, or on and on as a force.
/// </summary>
public sealed class PhysicsObjectActions : Component, IObjectAction
{
    private readonly List<PhysicsObjectZoneSwitcher> zonesWithin = [];
    private Player? player;

    public RBAction RbAction { get; set; } = RBAction.Move;

    public ForceMode ForceMode { get; set; } = ForceMode.Impulse;

    public float Value { get; set; }

    /// <summary>The lasting push is on.</summary>
    public bool AlwaysMove { get; set; }

    public bool StopActionOnEnable { get; set; } = true;

    private string SnapshotKey => $"objectAction{Id}";

    private string ZonesKey => $"objectActionZones{Id}";

    public void StartAction()
    {
        if (player is { IsDead: true }) return;
        if (ForceMode == ForceMode.Impulse) Push();
        else AlwaysMove = true;
    }

    public void StopAction() => AlwaysMove = false;

    public void SwitchDirectionValue()
    {
        Value = -Value;
        Log.Debug($"SwitchDirectionValue value: {Value}");
    }

    /// <summary>
    /// Turns it round as it enters a turn zone. A return that puts it back in a zone that it was in at the checkpoint
    /// is no entry: it was turned there already.
    /// </summary>
    public void EnterZone(PhysicsObjectZoneSwitcher zone)
    {
        if (zonesWithin.Contains(zone)) return;
        zonesWithin.Add(zone);
        SwitchDirectionValue();
    }

    public void LeaveZone(PhysicsObjectZoneSwitcher zone) => zonesWithin.Remove(zone);

    public void SaveParams(ElementParams saved)
    {
        saved.Set(SnapshotKey, (AlwaysMove, Value));
        saved.Set(ZonesKey, zonesWithin.ToArray());
    }

    public void LoadParams(ElementParams saved)
    {
        (AlwaysMove, Value) = saved.Get(SnapshotKey, (AlwaysMove, Value));
        zonesWithin.Clear();
        zonesWithin.AddRange(saved.Get<PhysicsObjectZoneSwitcher[]>(ZonesKey, []));
    }

    protected override void OnCreate() => player = Scene.Find<Player>(includeInactive: true);

    protected override void OnEnable()
    {
        if (StopActionOnEnable) StopAction();
    }

    protected override void OnPhysicsStep()
    {
        if (AlwaysMove) Push();
    }

    private void Push()
    {
        if (RbAction == RBAction.Torque) Get<Body>()?.AddTorque(Value, ForceMode);
        else Get<Body>()?.AddForce(new Vector2(Value, 0), ForceMode);
    }
}
