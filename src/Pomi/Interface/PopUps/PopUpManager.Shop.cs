namespace Pomi.Interface;

// The item confirmation and the frame of the boosters list.
public sealed partial class PopUpManager
{
    private Action? popUpBoostersCloseAction;

    /// <param name="actionOpen">Runs at once, if the window opens.</param>
    /// <param name="actionOk">Runs when the window has closed.</param>
    /// <param name="actionCancel">Runs in the same tap that closes the window.</param>
    /// <param name="keyButtonName">The text key of OK's label.</param>
    public void CreateShopPopUp(
        string text,
        Sprite? spiteItem,
        Action? actionOpen,
        Action? actionOk,
        Action? actionCancel,
        bool ignorePopUpExists,
        bool setBScreenIndex,
        string keyButtonName,
        string priceCash)
    {
        if (!Accepts(ignorePopUpExists) || PopUpShop is not { } window) return;

        Prepare(window);
        window.TextPopUp.Text = text;
        window.ImageItem.Sprite = spiteItem;
        window.SetCastPrice(priceCash);
        actionOpen?.Invoke();
        window.ButtonOk.GetInChildren<Label>()?.Text = GameTexts.Get(keyButtonName);
        window.ButtonCancel.SetListeners(ClosePopUpShop, actionCancel);
        window.ButtonOk.SetListeners(Queued(window, actionOk), ClosePopUpShop);
        Show(window, setBScreenIndex);
    }

    public void ClosePopUpShop() => Dismiss(PopUpShop, PopUpShop?.ButtonOk, PopUpShop?.ButtonCancel);

    /// <summary>Opens the frame, whatever else is open.</summary>
    /// <param name="dontChangeBS">The frame holds the dimmer until it is closed.</param>
    /// <param name="callbackCancel">Runs in the same tap that closes the frame.</param>
    public void CreateBoostersPopUp(bool dontChangeBS, Action? callbackCancel)
    {
        SetUp();
        if (PopUpBoosters is not { } window)
        {
            SetControls(true);
            return;
        }

        Prepare(window);
        window.TextPopUp.Text = GameTexts.Get("boosters");
        window.ButtonCancel.SetListeners(ClosePopUpBoosters, callbackCancel);
        Show(window);
        DontChangeBlackScreen = dontChangeBS;
        SetControls(false);
    }

    /// <summary>Opens the frame after a delay.</summary>
    /// <param name="closeAction">Runs once, when the frame has closed.</param>
    public void CreateBoostersPopUp(float delay, Action? closeAction, bool dontChangeBS, Action? callbackCancel = null)
    {
        popUpBoostersCloseAction = closeAction;
        StartRoutine(LateCreatePopupBoosters(delay, dontChangeBS, callbackCancel));
    }

    public void ClosePopUpBoosters()
    {
        DontChangeBlackScreen = false;
        Dismiss(PopUpBoosters, PopUpBoosters?.ButtonCancel);
        SetControls(true);
    }

    private IEnumerator<Wait> LateCreatePopupBoosters(float delay, bool dontChangeBS, Action? callbackCancel) =>
        DoLateAction(delay, () => CreateBoostersPopUp(dontChangeBS, callbackCancel));

    private void PopUpShopHandler(string status) => Retire(PopUpShop!, status);

    private void PopUpBoostersHandler(string status)
    {
        Retire(PopUpBoosters!, status);
        if (status == GameGlobalData.POPUP_CLOSED) Take(ref popUpBoostersCloseAction)?.Invoke();
    }
}
