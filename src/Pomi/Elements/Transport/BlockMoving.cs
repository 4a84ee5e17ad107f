namespace Pomi.Elements;

/// <summary>A block that travels its path without pause, carries what stands on it and crushes the heroine.</summary>
public sealed class BlockMoving : Block, ITransportation
{
    // How near a rider must be: the first to the block, a further one to a rider.
    private const float BoardingReach = 1;
    private const float StackingReach = 1.5f;

    // Sideways distances from the block's middle, to either side, within which something in contact is measured, and
    // can be crushed. The same both ways, so that it crushes her whichever way it slides into her.
    private const float MeasuredReach = 1.25f;
    private const float CrushWidth = 0.9f;

    /// <summary>Nearer than this, she is under or over the block rather than beside it.</summary>
    private const float BesideWidth = 0.75f;

    /// <summary>The gap above is never reckoned under 1, so a thing a cell high counts as a little taller.</summary>
    private const float LeastHeight = 1.15f;

    // The probes for a ceiling and for a floor: where they start from the block's middle, and their lengths.
    private const float CeilingProbeStart = 1;
    private const float CeilingProbeLength = 2;
    private const float FloorProbeStart = 0.5f;
    private const float FloorProbeLength = 1;

    private readonly List<CheckCollisionFlyPlatform> checkCollisionFlyPlatforms = [];
    private Transform hightPoint = null!;
    private Transform lowPoint = null!;
    private LevelElement? hitedLevelElement;
    private float leHeight;

    /// <summary>In units per second.</summary>
    public float Speed { get; set; }

    public WaypointPath Path { get; set; } = null!;

    /// <summary>The blocks that it moves as one with, or null when it moves alone.</summary>
    public BlockConvoy? Convoy { get; set; }

    /// <summary>In play and switched on, and so travelling.</summary>
    public bool IsUnderway => IsInPlay && Object.IsActive;

    public override void InitElement()
    {
        base.InitElement();
        hightPoint = FindPoint(findMax: true);
        lowPoint = FindPoint(findMax: false);
        if (GetInChildren<Sensor>() is { } sensor) (sensor.OnEnter, sensor.OnExit) = (OnEnterSensor, OnExitSensor);
    }

    public override void StartAction()
    {
        base.StartAction();
        Undestroyable = false;
        this.DestroyWithJolt(ElementActions.BlockJolt);
    }

    /// <summary>Kills the heroine if she is what it touches. The answer is always no.</summary>
    public bool IsLekilledPlayer()
    {
        if (hitedLevelElement is Player { IsDead: false } player) Kill(player);
        return false;
    }

    protected override void OnFrame()
    {
        if (Convoy is null) Travel([this]);
        else if (Convoy.Lead == this) Travel(Convoy.Blocks);
    }

    /// <summary>One frame of the blocks' travel: all go on, all turn back from what one squeezes, or all wait.</summary>
    private static void Travel(ReadOnlySpan<BlockMoving> blocks)
    {
        BlockMoving? squeezer = null;
        foreach (var block in blocks)
        {
            if (!block.IsUnderway) continue;
            block.Path.TurnIfReachedBy(block.Transform);
            if (squeezer is null && block.hitedLevelElement.Exists() && block.IsSqueezing(block.hitedLevelElement))
            {
                squeezer = block;
            }
        }

        if (squeezer?.hitedLevelElement is not { } squeezed)
        {
            foreach (var block in blocks)
            {
                if (block.IsUnderway) block.Path.Move(block.Transform, block.Speed);
            }
        }
        else if (squeezed is not (Player { IsDead: true } or Player { CantDie: true }))
        {
            foreach (var block in blocks)
            {
                if (block.IsUnderway) block.Path.SetNextPoint();
            }

            if (squeezed is Player player) squeezer.Kill(player);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        hitedLevelElement = contact.Object.Get<LevelElement>();
        var offset = contact.Object.Transform.Position.X - Transform.Position.X;
        if (MathF.Abs(offset) < MeasuredReach) GetLeHeight();
    }

    protected override void OnContactExit(Contact contact) => (hitedLevelElement, leHeight) = (null, 0);

    private Transform FindPoint(bool findMax) => Path.Points.MaxBy(point => point.Position.Y * (findMax ? 1 : -1))!;

    private void GetLeHeight() => leHeight = hitedLevelElement?.LeCollider2d?.Bounds.Height ?? leHeight;

    private void Kill(Player player) => player.KillPlayer(GameGlobalData.DEAD_TYPE_BY_BIG_OBJECT, false, Object);

    /// <summary>Whether the element will have no room at the end of the travel, with something solid beyond.</summary>
    private bool IsSqueezing(LevelElement element)
    {
        var (own, place) = (Transform.Position, element.Transform.Position);
        var offset = place.X - own.X;
        if (MathF.Abs(offset) >= CrushWidth || leHeight <= 0) return false;

        // Beside it, she is crushed by a block that slides into her, never by one that only brushes past her.
        var sideways = Path.CurrentPoint.Position.X - own.X;
        if (element is Player && MathF.Abs(offset) > BesideWidth && sideways * offset <= 0) return false;

        var isAbove = place.Y > own.Y;

        // Once it has turned from a thing it must get away, and not turn again at every frame.
        var isHeadingForIt = isAbove ? Path.CurrentPoint.Position.Y > own.Y : Path.CurrentPoint.Position.Y < own.Y;
        if (element is not Player && !isHeadingForIt) return false;

        var gap = isAbove
            ? MathF.Abs(hightPoint.Position.Y - place.Y) + CeilingProbeStart
            : MathF.Abs(lowPoint.Position.Y - place.Y);
        if (gap > MathF.Max(leHeight, LeastHeight)) return false;

        var up = Vector2.UnitY;
        var hit = isAbove
            ? Query.Ray(own + up * CeilingProbeStart, up, CeilingProbeLength, LayerMask.Of(Layers.Blocks))
            : Query.Ray(own - up * FloorProbeStart, -up, FloorProbeLength);
        return hit is { Collider.IsTrigger: false };
    }

    private void OnEnterSensor(Transform newcomer)
    {
        if (newcomer.Object.Get<CheckCollisionFlyPlatform>() is not { } rider) return;

        if (checkCollisionFlyPlatforms.Contains(rider))
        {
            // Walking along a row of blocks, a rider is let go by one while it still stands on the next.
            if (!rider.IsBusy && !CheckCollisionFlyPlatform.IsParentPlatform(newcomer)) newcomer.SetParent(Transform);
        }
        else if (IsWithinReach(rider))
        {
            checkCollisionFlyPlatforms.Add(rider);
            newcomer.SetParent(Transform);
        }
    }

    private bool IsWithinReach(CheckCollisionFlyPlatform rider)
    {
        var aboard = checkCollisionFlyPlatforms;
        if (aboard.Count == 0) return Vector2.Distance(rider.Foot, Transform.Position) is > 0 and <= BoardingReach;

        foreach (var other in aboard)
        {
            if (!other.Exists()) continue;
            var distance = Vector2.Distance(rider.Transform.Position, other.Transform.Position);
            if (other.IsBusy && aboard.Count > 1) other.GetOff(Transform);
            else if (distance is > 0 and <= StackingReach) return true;
        }

        return false;
    }

    private void OnExitSensor(Transform leaver)
    {
        if (leaver.Object.Get<CheckCollisionFlyPlatform>() is not { } rider) return;
        checkCollisionFlyPlatforms.Remove(rider);
        rider.LastParent = null;
        rider.GetOff(Transform);
    }
}
