namespace Pomi.Interface;

// The help card. While it is up, the controls are off the screen and the heroine stands still.
public sealed partial class GamePlayUI
{
    private const int NoCard = -1;
    private const float SpeedTween = 0.5f;

    /// <summary>How far beyond the screen's sides the controls wait, in pixels.</summary>
    private const float ControlsAway = 350;

    private List<int> listShownIds = [];
    private int currHelpId = NoCard;
    private UiRect leftPanelRect = null!;
    private UiRect rightPanelRect = null!;
    private UiRect helpPanelRect = null!;
    private Vector2 startPosLeftPanel;
    private Vector2 startPosRightPanel;
    private Vector2 startPosHelpPanel;
    private Image imageHelp = null!;
    private Label textHelp = null!;
    private SceneObject buttonHelpLeft = null!;
    private SceneObject buttonHelpRight = null!;
    private SceneObject buttonHelp = null!;

    /// <summary>A card is on the screen, or on its way there.</summary>
    public bool IsHelpOpen { get; private set; }

    /// <summary>Makes a card the current one, and shows it if it is new in this attempt.</summary>
    public void ShowGameHelp(int id)
    {
        if (HelpManager.Instance is not { } help) return;

        currHelpId = id;
        helpPanelRect.Object.SetActive(true);
        if (!help.GetHelpShown(id))
        {
            HoldHeroine();
            OpenHelpPanel();
            InterfaceSounds.Play(HelpZone.Sound);
        }

        // Zones may share a card, or have none; paging would stick at the one and show a blank for the other.
        listShownIds = [.. help.GetShownHelpIds().Distinct().Where(shown => shown >= 0)];
        if (listShownIds.Count > 0) buttonHelp.SetActive(true);
        CheckHelpButtons();
    }

    /// <summary>Shows the current card again.</summary>
    public void ShowGameHelpByLastId()
    {
        if (currHelpId >= 0) OpenHelpPanel().OnComplete(OnTweenOpenHelpFinish);
        InterfaceSounds.Click();
    }

    /// <summary>Pages through the cards shown so far: back for a negative value, forward for a positive one.</summary>
    public void NextHelpImage(int val)
    {
        int index = listShownIds.IndexOf(currHelpId) + Math.Sign(val);
        if (index >= 0 && index < listShownIds.Count) currHelpId = listShownIds[index];
        DrawCard();
        CheckHelpButtons();
        InterfaceSounds.Click();
    }

    public void CloseGameHelp()
    {
        if (GameManager.Instance is { IsLevelFinished: false } && player is not null)
        {
            player.IsCantMove = false;
            player.ResumeAnimation();
        }

        IsHelpOpen = false;
        Slide(leftPanelRect, startPosLeftPanel);
        Slide(rightPanelRect, startPosRightPanel);
        Slide(helpPanelRect, startPosHelpPanel).OnComplete(OnTweenCloseHelpFinish);
        HelpManager.Instance?.HideTargets();
        InterfaceSounds.Click();
    }

    /// <summary>Shows each arrow only if there is a card that way.</summary>
    public void CheckHelpButtons()
    {
        if (listShownIds.TrueForAll(id => id == currHelpId)) return;

        int index = listShownIds.IndexOf(currHelpId);
        buttonHelpLeft.SetActive(index >= 1);
        buttonHelpRight.SetActive(index < listShownIds.Count - 1);
    }

    public void OnTweenOpenHelpFinish() => HoldHeroine();

    public void OnTweenCloseHelpFinish() => helpPanelRect.Object.SetActive(false);

    /// <summary>
    /// A move that is overtaken must not end: it would hold her with no card up, or hide the card that is.
    /// </summary>
    private static Tween Slide(UiRect panel, Vector2 goal)
    {
        Tween.KillAll(panel.Object);
        return Tween.Move(panel.Transform, goal, SpeedTween).Eased(Ease.OutBack);
    }

    private void FindHelpPanel()
    {
        (leftPanelRect, startPosLeftPanel) = Panel("LeftPanel");
        (rightPanelRect, startPosRightPanel) = Panel("RightPanel");
        (helpPanelRect, startPosHelpPanel) = Panel("HelpPanel");

        var card = helpPanelRect.Object;
        imageHelp = card.FindChild("helpImage")!.Require<Image>();
        textHelp = card.FindChild("Text")!.Require<Label>();
        buttonHelpLeft = card.FindChild("ButtonLeft")!;
        buttonHelpRight = card.FindChild("ButtonRight")!;
        buttonHelp = TopButtonsHolder.FindChild("ButtonHelp")!;
        card.SetActive(false);
        buttonHelp.SetActive(false);

        (UiRect, Vector2) Panel(string name)
        {
            var rect = Object.FindChild(name)!.Require<UiRect>();
            return (rect, rect.Transform.Position);
        }
    }

    /// <summary>Brings the current card up, and gives its move.</summary>
    private Tween OpenHelpPanel()
    {
        IsHelpOpen = true;
        helpPanelRect.Object.SetActive(true);
        DrawCard();
        HelpManager.Instance?.SetShownHelp(currHelpId, true);

        Slide(leftPanelRect, startPosLeftPanel with { X = -ControlsAway });
        Slide(rightPanelRect, startPosRightPanel with { X = Screen.Width + ControlsAway });
        return Slide(helpPanelRect, startPosHelpPanel with { Y = -startPosHelpPanel.Y });
    }

    private void DrawCard()
    {
        imageHelp.Sprite = HelpZone.PictureOf(currHelpId);
        textHelp.Text = GameTexts.Get($"gameHelp_{currHelpId}");
    }

    private void HoldHeroine()
    {
        player?.IsCantMove = true;
        player?.StopAnimation();
    }
}
