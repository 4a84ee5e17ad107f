namespace Pomi.Elements;

/// <summary>
/// An indestructible platform that flies its path, always or only while it is ridden, carries what stands on it and
/// turns back from obstacles.
/// </summary>
public sealed class FlyPlatform : LevelElement, ITransportation
{
    private const string PointSelectedKey = "pointSelected";
    private const string CurrentPointKey = "currentPoint";
    private const float LoadProbeLength = 0.5f;

    private static readonly Vector2 LeftLoadProbe = new(-0.6f, 0.3f);
    private static readonly Vector2 RightLoadProbe = new(0.6f, 0.3f);

    private readonly List<CheckCollisionFlyPlatform> checkCollisionFlyPlatforms = [];
    private readonly List<RayHit> overhead = [];
    private Player? player;
    private Routine? stopMoveCor;
    private bool isStoping;

    /// <summary>In units per second.</summary>
    public float Speed { get; set; }

    public WaypointPath Path { get; set; } = null!;

    /// <summary>It flies only while the heroine or a load is on it.</summary>
    public bool MoveWithPlayer { get; set; }

    /// <summary>While the heroine rides, an obstacle within <see cref="RayDistance"/> overhead turns it.</summary>
    public bool CheckTopByRayCast { get; set; }

    public float RayDistance { get; set; } = 2;

    /// <summary>For how many seconds it flies on after the heroine has left it.</summary>
    public float DelayBeforeStopWithPlayer { get; set; } = 0.65f;

    /// <summary>The names of the classes that make an object an obstacle.</summary>
    public IReadOnlyList<string> ScriptsContacts { get; set; } = [];

    /// <summary>The layers that count as a load.</summary>
    public LayerMask LayerMask { get; set; }

    /// <summary>Whether the element is of a kind that never turns a platform.</summary>
    public static bool IsTypeSuitalbe(LevelElement element) => element is Player or ExplosiveElement;

    public override void InitElement()
    {
        base.InitElement();
        if (GetInChildren<Sensor>() is { } sensor) (sensor.OnEnter, sensor.OnExit) = (OnEnterSensor, OnExitSensor);
    }

    public override void DestroyLevelElement() { }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set(PointSelectedKey, Path.PointSelected);
        DicParams.Set(CurrentPointKey, Path.CurrentPoint);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        Path.PointSelected = saved.Get<int>(PointSelectedKey);

        // Or it would fly on from its dock for a moment, and might stop out of her reach.
        Stop(ref stopMoveCor);
        (player, isStoping) = (null, false);
    }

    public float GetDistToFlatform(Vector2 point) => Vector2.Distance(Transform.Position, point);

    protected override void OnFrame()
    {
        if (player is null && !IsObjectOverPlatform()) return;

        if (player is not null && CheckTopByRayCast) DoRayCast();
        Path.TurnIfReachedBy(Transform);
        Path.Move(Transform, Speed);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Get<LevelElement>() is not { } element) return;

        var isBelow = Transform.Position.Y > element.Transform.Position.Y;
        if (!IsTypeSuitalbe(element) && (ScriptCheck(element.Object) || isBelow)) Path.SetNextPoint();
        if (element is not Player heroine) return;

        if (MoveWithPlayer) Stop(ref stopMoveCor);
        player = heroine;
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Object.Get<Player>() is not null) Restart(ref stopMoveCor, StopMoveCoroutine());
    }

    private bool IsObjectOverPlatform() =>
        !MoveWithPlayer || (!isStoping && (IsHitOverObject(LeftLoadProbe) || IsHitOverObject(RightLoadProbe)));

    private bool IsHitOverObject(Vector2 probe) =>
        Query.Ray(Transform.Position + probe, Vector2.UnitY, LoadProbeLength, LayerMask) is not null;

    private void DoRayCast()
    {
        Query.RayAll(Transform.Position, Vector2.UnitY, RayDistance, overhead);
        foreach (var hit in overhead)
        {
            if (!ScriptCheck(hit.Object)) continue;
            Log.Debug($" hit.transform : {hit.Object}");
            Path.SetNextPoint();
        }
    }

    private bool ScriptCheck(SceneObject candidate)
    {
        for (var i = 0; i < ScriptsContacts.Count; i++)
        {
            if (candidate.Get(ScriptsContacts[i]) is not null) return true;
        }

        return false;
    }

    private IEnumerator<Wait> StopMoveCoroutine()
    {
        isStoping = true;
        yield return Wait.Seconds(DelayBeforeStopWithPlayer);
        (isStoping, player, stopMoveCor) = (false, null, null);
    }

    /// <summary>
    /// Runs at every physics step. A rider is listed on one step and struck off on the next, and so has to show again
    /// and again that it is near the platform and stands on it.
    /// </summary>
    private void OnEnterSensor(Transform newcomer)
    {
        if (newcomer.Object.Get<CheckCollisionFlyPlatform>() is not { } rider) return;

        var aboard = checkCollisionFlyPlatforms;
        if (aboard.Count == 0)
        {
            if (IsWithinReach(rider, Transform)) Attach(rider);
            else rider.GetOff(Transform);
            return;
        }

        for (var i = 0; i < aboard.Count; i++)
        {
            var other = aboard[i];
            if (other.IsBusy)
            {
                other.GetOff(Transform);
            }
            else if (other == rider)
            {
                aboard.Remove(rider);
                if (rider.IsPlatformBelow() is (false, false)) rider.GetOff(Transform);
                return;
            }
            else if (IsWithinReach(rider, other.Transform))
            {
                Attach(rider);
                return;
            }
            else if (!rider.IsPlatformBelow().IsPlatform && aboard.Remove(rider))
            {
                rider.GetOff(Transform);
            }
        }
    }

    private static bool IsWithinReach(CheckCollisionFlyPlatform rider, Transform place) =>
        Vector2.Distance(rider.Transform.Position, place.Position) is > 0 and var gap && gap <= rider.CheckDist;

    private void Attach(CheckCollisionFlyPlatform rider)
    {
        if (!checkCollisionFlyPlatforms.Contains(rider)) checkCollisionFlyPlatforms.Add(rider);
        rider.Transform.SetParent(Transform);
    }

    private void OnExitSensor(Transform leaver)
    {
        if (leaver.Object.Get<CheckCollisionFlyPlatform>() is not { } rider) return;
        checkCollisionFlyPlatforms.Remove(rider);
        rider.LastParent = null;
        rider.GetOff(Transform);
    }
}
