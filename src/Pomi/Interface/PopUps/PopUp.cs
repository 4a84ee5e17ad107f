namespace Pomi.Interface;

/// <summary>
/// A window that grows open and shrinks closed. What it says and does is up to the <see cref="PopUpManager"/>.
/// </summary>
public class PopUp : Component
{
    /// <summary>The seconds that opening or closing takes, also while the game is paused.</summary>
    public float SpeedOpen { get; set; } = 0.4f;

    public Button ButtonOk { get; set; } = null!;

    public Button ButtonCancel { get; set; } = null!;

    public Label TextPopUp { get; set; } = null!;

    public Image? DangerSign { get; set; }

    public Image? Background { get; set; }

    public Sprite? PositiveBg { get; set; }

    public Sprite? NegativeBg { get; set; }

    public Image? ImageIcon { get; set; }

    public SceneObject? PanelCoins { get; set; }

    public SceneObject? PanelCrystals { get; set; }

    public Label? TextCoins { get; private set; }

    public Label? TextCrystals { get; private set; }

    /// <summary>True from the start of <see cref="Open"/> until the start of <see cref="Close"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The dimmer was moved behind this window instead of being switched on for it.</summary>
    public bool SetBScreenIndex { get; set; } = true;

    /// <summary>Raised with "popUp_opened" or "popUp_closed" when the animation has ended.</summary>
    public Signal<string> EventPopUp { get; } = new();

    /// <summary>What runs, in order, once the window has finished closing.</summary>
    internal List<Action> CloseActions { get; } = [];

    public virtual void Open()
    {
        IsActive = true;
        ScaleTo(Vector2.One, Ease.OutBack, GameGlobalData.POPUP_OPENED);
    }

    public virtual void Close()
    {
        IsActive = false;
        ScaleTo(Vector2.Zero, Ease.InBack, GameGlobalData.POPUP_CLOSED);
    }

    public void ChangeBgState(bool positive) => Background?.Sprite = positive ? PositiveBg : NegativeBg;

    /// <param name="state">True puts Cancel before OK.</param>
    public void SwapButtons(bool state) => (state ? ButtonCancel : ButtonOk).Transform.SiblingIndex = 0;

    public void OnCompleteHandler(string type) => EventPopUp.Raise(type);

    /// <summary>Lets Enter press the button, or not, where it may be the main one.</summary>
    internal static void SetMain(Button button, bool isMain) => button.Get<KeyShortcut>()?.Enabled = isMain;

    protected override void OnCreate()
    {
        TextCoins = PanelCoins?.GetInChildren<Label>();
        TextCrystals = PanelCrystals?.GetInChildren<Label>();
    }

    private void ScaleTo(Vector2 scale, Ease ease, string status)
    {
        Tween.KillAll(Object);
        Tween.Scale(Transform, scale, SpeedOpen).Eased(ease).Unscaled().OnComplete(() => OnCompleteHandler(status));
    }
}
