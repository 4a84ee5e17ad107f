/*
 * Fills and opens the one message window, which serves plain, gift, dialog and negative messages
 * alike. A request passes the busy check, then sets text, icon, prices and buttons, and stores the
 * pause wish and the open and close actions in fields. The window's signal picks these up in
 * PopUpSimpleHandler: once opened it may stop time, and once closed it resumes time and runs the
 * queued actions.
 */
namespace Pomi.Interface;

// The message window: a text with OK and Cancel, and maybe prices and an icon.
public sealed partial class PopUpManager
{
    private Action? popUpSimpleOpenAction;
    private Action? popUpSimpleCloseAction;
    private bool needPause;
    /// <summary>
    /// Remembers that time really was stopped, since needPause is overwritten by each new message.
    /// </summary>
    private bool hasStoppedTime;

    public void CreateSimplePopUp(string text, int type, bool ignorePopUpExists, bool setBScreenIndex = false) =>
        CreateSimplePopUp(
            new PopUpMessage(text, type) { IgnorePopUpExists = ignorePopUpExists, SetBScreenIndex = setBScreenIndex });

    public void CreateSimplePopUp(PopUpMessage message)
    {
        // Accepts must be asked first, because its setup may be what finds PopUpSimple.
        if (!Accepts(message.IgnorePopUpExists) || PopUpSimple is not { } window) return;

        Prepare(window);
        window.ChangeBgState(message.Type != GameGlobalData.POP_UP_NEGATIVE);
        window.TextPopUp.Alignment = message.TextAnchor;
        window.TextPopUp.Text = message.Text;
        window.SwapButtons(message.SwapButtons);
        ShowIcon(window, message.IconSprite ?? Icon(message.ImageName));
        ShowPrice(window.PanelCoins, window.TextCoins, message.CoinsShow);
        ShowPrice(window.PanelCrystals, window.TextCrystals, message.CrystalsShow);
        WireButtons(window, message);

        (needPause, popUpSimpleOpenAction, popUpSimpleCloseAction) =
            (message.NeedPause, message.ActionOpen, message.ActionClose);
        Show(window, message.SetBScreenIndex);
    }

    public void ClosePopUpSimple()
    {
        // Resumes at the tap without waiting for the window to shrink. It also clears needPause,
        // so an opening reported late cannot stop time.
        ResumeTime();
        Dismiss(PopUpSimple, PopUpSimple?.ButtonOk, PopUpSimple?.ButtonCancel);
    }

    public void TestSimplePopUp() => CreateSimplePopUp("Hello !", GameGlobalData.POP_UP_SIMPLE, true);

    private static void ShowIcon(PopUp window, Sprite? icon)
    {
        if (window.ImageIcon is not { } image) return;
        image.Sprite = icon;
        image.Object.SetActive(icon is not null);
        window.TextPopUp.Alignment = icon is null ? TextAnchor.MiddleCenter : TextAnchor.UpperCenter;
    }

    private static void ShowPrice(SceneObject? panel, Label? text, int amount)
    {
        // An amount of 0 hides the panel, and 1 is the smallest that shows it.
        panel?.SetActive(amount >= 1);
        text?.Text = $"{amount}";
    }

    private static Action? Take(ref Action? action)
    {
        var taken = action;
        // Emptied before the caller invokes the action, so an action that opens another message
        // can store a new one here without losing it.
        action = null;
        return taken;
    }

    private void WireButtons(PopUp window, PopUpMessage message)
    {
        window.ButtonOk.SetListeners(ClosePopUpSimple);
        // The window is reused, so a negative message may have left Cancel as the main button.
        PopUp.SetMain(window.ButtonCancel, false);
        switch (message.Type)
        {
            case GameGlobalData.POP_UP_SIMPLE or GameGlobalData.POP_UP_GIFT or GameGlobalData.POP_UP_DIALOG:
                window.ButtonOk.Object.SetActive(true);
                window.ButtonOk.SetListeners(ClosePopUpSimple, Queued(window, message.ActionYes));
                window.ButtonCancel.Object.SetActive(message.Type == GameGlobalData.POP_UP_DIALOG);
                window.ButtonCancel.SetListeners(ClosePopUpSimple, Queued(window, message.ActionNo));
                break;
            case GameGlobalData.POP_UP_NEGATIVE:
                // A negative message can only be dismissed, so Cancel stands alone and takes over
                // as the main button.
                window.ButtonOk.Object.SetActive(false);
                PopUp.SetMain(window.ButtonCancel, true);
                window.ButtonCancel.Object.SetActive(true);
                window.ButtonCancel.SetListeners(ClosePopUpSimple);
                break;
        }
    }

    private void PopUpSimpleHandler(string status)
    {
        if (status == GameGlobalData.POPUP_OPENED)
        {
            if (needPause) (Clock.Scale, hasStoppedTime) = (0, true);
            Take(ref popUpSimpleOpenAction)?.Invoke();
        }
        else if (status == GameGlobalData.POPUP_CLOSED)
        {
            // Needed here too, as the back key closes the window without going through
            // ClosePopUpSimple.
            ResumeTime();
            // Added before Retire copies the list, and at its end: after a tap on OK, ActionYes
            // runs first and ActionClose second.
            if (Take(ref popUpSimpleCloseAction) is { } last) PopUpSimple!.CloseActions.Add(last);
            Retire(PopUpSimple!, status);
        }
    }

    /// <summary>Also when the message that stopped time has been replaced by one that asks for no pause.</summary>
    private void ResumeTime()
    {
        if (needPause || hasStoppedTime) Clock.Scale = 1;
        needPause = hasStoppedTime = false;
    }
}
