namespace Pomi.Elements;

/// <summary>Bobs in place until the heroine takes it. What it gives, the HUD reads from its object's name.</summary>
public class ItemPickUp : LevelElement
{
    private const float BobHeight = 0.15f;
    private const float LeastHeadStart = 0.1f;

    private GamePlayUI? gamePlayUI;
    private Vector2 otherPoint;
    private Vector2 targetPoint;

    /// <summary>The burst as it is taken.</summary>
    public Template? Particle { get; set; }

    public int Count { get; set; }

    /// <summary>For a key, its colour.</summary>
    public new int Id { get; set; }

    /// <summary>The floating text that tells the amount, if any.</summary>
    public Template<GameTextMesh>? GameTextPrefab { get; set; }

    /// <summary>It bobs.</summary>
    public bool IsMovable { get; set; } = true;

    public float Speed { get; set; } = 0.25f;

    public bool IsTaked { get; private set; }

    public override void InitElement()
    {
        base.InitElement();
        gamePlayUI = Scene.Find<GamePlayUI>();
        IgnoreStarNinja = true;
        if (!IsMovable) return;

        otherPoint = Transform.Position;
        targetPoint = otherPoint - Vector2.UnitY * BobHeight;

        // So that neighbours bob out of step.
        Transform.Position -= Vector2.UnitY * Chance.Range(LeastHeadStart, BobHeight);
    }

    public override void HideOutOfCamera()
    {
        if (!IsTaked) IsDestroyed = false;
        base.HideOutOfCamera();
    }

    public override void SaveParams()
    {
        base.SaveParams();
        var saved = DicParams;

        // One that has been off since the level began has no start position yet, and has not moved.
        if (LeSpriteRenderer is not null) saved.Set(ParamKeys.Position, OrigPosition);
        saved.Set("count", Count);
        saved.Set("id", Id);
        saved.Set("isTaked", IsTaked);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        Count = saved.Get<int>("count");
        Id = saved.Get<int>("id");
        IsTaked = saved.Get<bool>("isTaked");
        if (IsTaked) return;
        Undestroyable = false;
        IsDestroyed = false;
    }

    protected override void OnFrame()
    {
        if (!IsMovable) return;
        Transform.Position = Maths.MoveTowards(Transform.Position, targetPoint, Speed * Clock.Delta);
        if (Transform.Position.IsNear(targetPoint)) (targetPoint, otherPoint) = (otherPoint, targetPoint);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsTaked || gamePlayUI is null || other.Get<Player>() is not { IsDead: false }) return;
        Particle?.Spawn(Transform.Position, Transform.Rotation);
        gamePlayUI.TakeItem(Name, Count, Id);
        IsTaked = true;
        if (GameTextPrefab?.Spawn(Transform.Position) is { } text)
        {
            text.UpdateText($" + {Count}", Color.Green);
            text.StartFadeOutAndUp(moveUp: true, destroy: true, delayToHide: 0);
        }

        Undestroyable = false;
        DestroyLevelElement();
    }
}
