namespace Pomi.Elements;

/// <summary>A caged animal. Breaking the cage wins the level, at once or when the heroine reaches the animal.</summary>
public sealed class CellWithAnimal : LevelElement
{
    private const float TouchDelay = 0.2f;

    private Player? player;
    private bool isTouched;
    private bool hasFinished;

    /// <summary>The look of the closed cage.</summary>
    public required SceneObject CloseState { get; init; }

    /// <summary>The look of the freed animal.</summary>
    public required SceneObject OpenState { get; init; }

    /// <summary>The area that the heroine touches to win.</summary>
    public required Collider ColliderWin { get; init; }

    public float DelayBeforeFinish { get; set; } = 1.25f;

    /// <summary>The break alone does not win.</summary>
    public bool TouchToWin { get; set; }

    public bool Opened { get; private set; }

    public override void InitElement()
    {
        base.InitElement();
        player = Scene.Find<Player>();
    }

    public override void DestroyLevelElement()
    {
        if (Opened) return;
        SaveParams();
        CreatePeaces();
        if (!TouchToWin) FinishGame();
        AudioControllerGame.Instance.PlaySound("metall_cell_destroyed");
        SetState(true);
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("opened", Opened);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        CancelCalls();
        hasFinished = false;
        SetState(saved.Get<bool>("opened"));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Opened || isTouched || other.Object.Layer != Layers.Player) return;
        isTouched = true;
        ColliderWin.Enabled = false;
        IsCompletedAction = true;
        CallAfter(TouchDelay, FinishGame);
        player?.StopAnimation();
    }

    private void SetState(bool open)
    {
        Opened = open;
        isTouched = !open;
        LeCollider2d?.IsTrigger = open;
        ColliderWin.Enabled = open;
        CloseState.SetActive(!open);
        OpenState.SetActive(open);
    }

    private void FinishGame()
    {
        if (hasFinished) return;
        hasFinished = true;
        player?.FinishGameSpecial(DelayBeforeFinish);
        this.PayCoins();
        player?.DropJetPack();
    }
}
