namespace Pomi.Aids;

/// <summary>
/// An unseen area. When the heroine first enters, it shows a help card, marks a thing and reveals others.
/// </summary>
public sealed class HelpZone : LevelElement
{
    /// <summary>The chime of a new card, and of each thing revealed.</summary>
    public const string Sound = "help_game";

    private const string ShownKey = "isShown";
    private const float MarkInSpeed = 1;
    private const float MarkOutSpeed = 0.5f;

    private GamePlayUI? gamePlayUI;
    private bool isShown;

    /// <summary>The card; with a negative id there is none.</summary>
    public int HelpId { get; init; }

    public TargetHelp? TargetHelp { get; set; }

    /// <summary>What it reveals: objects that are switched off.</summary>
    public IReadOnlyList<SceneObject> ObjectsActivate { get; set; } = [];

    /// <summary>It reveals them when the card is closed, not when she enters.</summary>
    public bool ActiveOnClose { get; set; }

    /// <summary>The card shows once in a saved game, not once in each attempt.</summary>
    public bool SaveInBaseData { get; set; }

    /// <summary>Seconds until the objects are revealed.</summary>
    public float DelayActivate { get; set; }

    /// <summary>Seconds until the card shows. One that is saved never waits.</summary>
    public float DelayShow { get; set; }

    /// <summary>The picture of a card; null when there is no such card.</summary>
    public static Sprite? PictureOf(int helpId) => Sprite.TryLoad($"Help/help_game_{helpId}");

    /// <summary>Switches a hidden thing on, so that a checkpoint taken afterwards keeps it on.</summary>
    public static void Reveal(SceneObject hidden)
    {
        hidden.SetActive(true);
        hidden.Get<LevelElement>()?.DontActivateOnLoad = false;
    }

    public override void InitElement()
    {
        base.InitElement();
        gamePlayUI = Scene.Find<GamePlayUI>();
    }

    /// <summary>The player has closed a card, this zone's or another's.</summary>
    public void HideHelp()
    {
        if (!isShown) return;
        if (ActiveOnClose) StartRoutine(RevealObjects());
        TargetHelp?.Hide(MarkOutSpeed);
        ActiveOnClose = false;
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set(ShownKey, isShown);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        isShown = saved.Get<bool>(ShownKey);
        HelpManager.Instance?.SetShownHelp(HelpId, isShown);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isShown || other.Object.Tag != Tags.Player) return;
        if (SaveInBaseData && GameDataController.Instance.IsHelpShown(HelpId)) return;

        var hasCard = HelpId >= 0;
        if (hasCard) RequestCard();
        if (hasCard || !SaveInBaseData) TargetHelp?.Show(MarkInSpeed);
        if (!ActiveOnClose) StartRoutine(RevealObjects());
        isShown = true;
    }

    private void RequestCard()
    {
        if (DelayShow > 0 && !SaveInBaseData) CallAfter(DelayShow, ShowCard);
        else ShowCard();
        if (SaveInBaseData) GameDataController.Instance.AddHelpIdWatched(HelpId, saveData: true);
    }

    private void ShowCard() => gamePlayUI?.ShowGameHelp(HelpId);

    private IEnumerator<Wait> RevealObjects()
    {
        yield return Wait.Seconds(DelayActivate);
        foreach (var hidden in ObjectsActivate)
        {
            Reveal(hidden);
            InterfaceSounds.Play(Sound);
            hidden.Get<ScaleUpDownObject>()?.StartScaleUpDown(0);
        }
    }
}
