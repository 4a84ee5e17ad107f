/*
 * Shows the result of a level and offers restart, next and checkpoint buttons, whose listeners the
 * manager attaches. Switching the window on looks up its parts, so the manager activates it before
 * filling it. SetStateWin and SetStateLose share SetState for the picture and the losing
 * decoration, then put the buttons in order. The counting of totals is left to CountUp.
 */
namespace Pomi.Interface;

/// <summary>The window at the end of a level, won or lost.</summary>
public sealed class PopUpFinish : PopUp
{
    private Label? textCheckPointButton;

    public Button ButtonRestart { get; set; } = null!;

    public Button ButtonNext { get; set; } = null!;

    public Button ButtonCheckPoint { get; set; } = null!;

    public ItemUIHolder BonusesHolder { get; set; } = null!;

    public ItemUIHolder CoinsHolder { get; set; } = null!;

    public ItemUIHolder CrystalsHolder { get; set; } = null!;

    public ItemUIHolder StarsHolder { get; set; } = null!;

    public Label TextTryAgain { get; set; } = null!;

    public Image PomiLose { get; set; } = null!;

    public Sprite? ImageWin { get; set; }

    public Sprite? ImageLose { get; set; }

    /// <summary>The effect that tells of multiplied crystals.</summary>
    public UIScaleAndFade CrystalsFadeMulti { get; set; } = null!;

    public bool IsCrystalBooster { get; set; }

    /// <summary>Raised with true for a win, so that the window's decoration can follow.</summary>
    public Signal<bool> StateChanged { get; } = new();

    internal FinishCountUp CountUp { get; private set; } = null!;

    public void SetStateWin()
    {
        SetState(isWin: true);
        ButtonRestart.Transform.SiblingIndex = 0;
    }

    public void SetStateLose()
    {
        SetState(isWin: false);
        ButtonRestart.Transform.SiblingIndex = 2;
        // Moved after the restart button, so that an active next button ends up first; a hidden
        // one keeps its place.
        if (ButtonNext.Object.IsActiveSelf) ButtonNext.Transform.SiblingIndex = 0;
    }

    /// <summary>
    /// Without the label that OnEnable finds, the call has no effect.
    /// </summary>
    public void SetButtonCheckPointsCount(int value) => textCheckPointButton?.Text = CheckpointReturns.Caption(value);

    public void SetButtonCheckPointState(bool show)
    {
        ButtonCheckPoint.Interactable = show;
        // The caption goes back to a count of zero whichever state was asked for, so a real count
        // has to be set after this call.
        SetButtonCheckPointsCount(0);
    }

    public void ShowMultiCrystals()
    {
        Log.Debug($"ShowMultiCrystals activeSelf: {CrystalsFadeMulti.Object.IsActiveSelf}");
        CrystalsFadeMulti.Object.SetActive(true);
        CrystalsFadeMulti.StartProcess();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CountUp = new FinishCountUp(this);
    }

    protected override void OnEnable()
    {
        // Searches for the child only while no background has been assigned.
        Background ??= Object.FindChild("backGround")?.Get<Image>();
        textCheckPointButton = ButtonCheckPoint.GetInChildren<Label>();
    }

    private void SetState(bool isWin)
    {
        Background?.Sprite = isWin ? ImageWin : ImageLose;
        PomiLose.Object.SetActive(!isWin);
        TextTryAgain.Object.SetActive(!isWin);
        StateChanged.Raise(isWin);
    }
}
