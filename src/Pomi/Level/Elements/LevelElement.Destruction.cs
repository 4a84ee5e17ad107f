namespace Pomi.Level;

public partial class LevelElement
{
    private const int FewestPieces = 3;
    private const int MostPieces = 4;

    /// <summary>Raised as it is destroyed.</summary>
    public event Action? OnDestroyed;

    /// <summary>The effect that its destruction leaves.</summary>
    public Template? DestroyPrefab { get; set; }

    /// <summary>One piece of its debris.</summary>
    public Template? PeacesPrefab { get; set; }

    public bool Undestroyable { get; set; }

    /// <summary>Destruction only switches it off, so that a checkpoint can bring it back.</summary>
    public bool MustHide { get; set; } = true;

    public bool IsDestroyed { get; set; }

    /// <summary>Neither destroyed nor removed: what holds an element for later asks this before it acts on it.</summary>
    public bool IsInPlay => this.Exists() && !IsDestroyed;

    /// <summary>Coins that its destruction pays.</summary>
    public int CoinsCount { get; set; }

    /// <summary>The achievement that its destruction counts towards.</summary>
    public AchievementName AchievementType { get; set; }

    /// <summary>One of these is played as it is destroyed.</summary>
    public IReadOnlyList<string> SoundsDestroy { get; set; } = [];

    public float SoundVolume { get; set; } = 1;

    /// <summary>A destruction sound that is already playing is not started again.</summary>
    public bool CheckSameSound { get; set; }

    /// <summary>The camera shakes, by <see cref="JoitingPower"/>, when the destruction effect appears.</summary>
    public bool JoltingAfterDestroy { get; set; }

    public float JoitingPower { get; set; }

    public virtual void DestroyLevelElement()
    {
        if (Undestroyable) return;

        if (NeedToSaveParams) SaveParams();
        ReleaseConnectedObjects();
        CreateElementEffect();
        PayDestructionRewards();
        MarkDestroyed();
        CreatePeaces();
        HideOrRemove();
        if (SoundsDestroy.Count > 0)
        {
            AudioControllerGame.Instance.PlaySound(SoundsDestroy, SoundVolume, false, CheckSameSound);
        }
    }

    /// <summary>It has burnt.</summary>
    public virtual void DestroyAfterFire() => DestroyLevelElement();

    /// <summary>Drops its riders and the bombs that stick to it, and removes the stars that stick in it.</summary>
    public void ReleaseConnectedObjects()
    {
        // As its children they would be switched off with it, the heroine included.
        Object.GetAllInChildren<CheckCollisionFlyPlatform>().ForEach(rider => rider.GetOff(Transform));
        foreach (var bomb in Object.GetAllInChildren<Bomb>())
        {
            bomb.LeCollider2d?.IsTrigger = false;
            bomb.LeRigidBody2D?.Type = BodyType.Dynamic;
            bomb.LeRigidBody2D?.GravityScale = 1;
            bomb.Transform.SetParent(null);
        }

        foreach (var projectile in Object.GetAllInChildren<Projectile>())
        {
            projectile.Object.Remove();
        }
    }

    public void CreateElementEffect()
    {
        if (DestroyPrefab is null) return;
        DestroyPrefab.Spawn(Transform.Position, Transform.Rotation);
        if (JoltingAfterDestroy) Scene.Find<CameraController>()?.StartJoltingCamera(JoitingPower);
    }

    public void CreatePeaces()
    {
        if (PeacesPrefab is null) return;
        for (var left = Chance.Cosmetic.Range(FewestPieces, MostPieces + 1); left > 0; left--)
        {
            PeacesPrefab.Spawn(Transform.Position, Transform.Rotation);
        }
    }

    /// <summary>Pays its coins and counts its achievement.</summary>
    protected void PayDestructionRewards()
    {
        if (GameManager.Instance is not { } game) return;
        if (CoinsCount > 0) game.CreateCoins(CoinsCount, Transform);
        game.CheckAchievementType(this);
    }

    /// <summary>Tells whatever holds it, such as a cart that carries it, that it is gone.</summary>
    protected void MarkDestroyed()
    {
        IsDestroyed = true;
        OnDestroyed?.Invoke();
    }

    /// <summary>Takes it out of play: switched off when it <see cref="MustHide"/>, else for good.</summary>
    protected void HideOrRemove()
    {
        if (MustHide)
        {
            Object.SetActive(false);
            return;
        }

        DicParams = null;
        Object.Remove();
    }
}
