namespace Pomi.Interface;

/// <summary>
/// Owns the windows of a scene. It shows one at a time, keeps the dimmer behind it, and runs what callers attached to
/// its buttons once it has finished closing. A request that comes while it is busy is dropped.
/// </summary>
public sealed partial class PopUpManager : Component
{
    private readonly List<PopUp> windows = [];
    private PopUp?[] popUps = [];
    private PopUp? current;
    private BlackScreen? blackScreen;
    private GamePlayUI? gamePlayUI;
    private bool isSetUp;

    public event EventPopUpClicked? EventPopUpClicked;

    public static PopUpManager? Instance
    {
        get
        {
            var found = Single<PopUpManager>.Find();
            if (found is null) Log.Error("There needs to be active PopUpManager script on a PopUpPanel in your scene");
            return found;
        }
    }

    public PopUp? PopUpSimple { get; set; }

    public PopUpHelp? PopUpHelp { get; set; }

    public PopUpFinish? PopUpFinish { get; set; }

    public PopUpOptions? PopUpOptions { get; set; }

    public PopUpEmail? PopUpEmail { get; set; }

    public PopUpRateUs? PopUpRateUs { get; set; }

    public PopUpBoosters? PopUpBoosters { get; set; }

    public PopUpShop? PopUpShop { get; set; }

    public PopUpCheckpoint? PopUpCheckpoint { get; set; }

    /// <summary>Some window is on the screen, or on its way there, whether or not it holds the busy flag.</summary>
    public bool IsAnyWindowShown => windows.Exists(window => window.IsActive);

    /// <summary>The busy flag: a window is open.</summary>
    public bool IsPopUpExists { get; private set; }

    /// <summary>
    /// The boosters frame holds the dimmer: showing and hiding it are ignored, and so is the back key.
    /// </summary>
    public bool DontChangeBlackScreen { get; private set; }

    /// <summary>Runs an action once the window that was opened last has finished closing.</summary>
    public void PopUpAction(Action? action)
    {
        if (action is not null) current?.CloseActions.Add(action);
    }

    public void ClearDelegates() => windows.ForEach(window => window.CloseActions.Clear());

    public void SetBlackScreenState(bool state)
    {
        if (!DontChangeBlackScreen) blackScreen?.SetShowState(state);
    }

    public void SetBlackScreenSibling(int index) => blackScreen?.SetNewSibling(index);

    public void ResetLastBlackScreenSibling() => blackScreen?.ResetToLastSibling();

    /// <summary>
    /// The back key. It closes the message, help, finish and settings windows; any other window stays, and so does
    /// its dimmer.
    /// </summary>
    public void CloseCurrentPopUp()
    {
        Log.Debug("CloseCurrentPopUp");
        if (Array.Find(popUps, window => window is { IsActive: true }) is { } shown)
        {
            shown.Close();
            Release(shown);
        }
        else if (current is not { IsActive: true })
        {
            SetBlackScreenState(false);
        }
    }

    /// <summary>
    /// The back key on a window that has a way out of its own, which it presses. Such a window takes the key also once
    /// the level has ended.
    /// </summary>
    /// <returns>Whether the open window had one.</returns>
    public bool TryWayOut()
    {
        if (current is not { IsActive: true } window || WayOut(window) is not { IsUsable: true } button) return false;
        button.Clicked.Raise();
        return true;
    }

    /// <summary>The button that leaves a window without taking what it offers.</summary>
    private static Button? WayOut(PopUp window) => window switch
    {
        PopUpCheckpoint checkpoint => checkpoint.ButtonClose,
        Interface.PopUpEmail or Interface.PopUpRateUs or Interface.PopUpShop => window.ButtonCancel,
        _ => null,
    };

    public void PopUpYesNoHandler(int typeClick, string operation, int coins, int crystals) =>
        EventPopUpClicked?.Invoke(typeClick, operation, coins, crystals);

    public void OnAuthenticateGoogle(GoogleServicesEventArgs e) =>
        PopUpOptions?.AuthenticateState(e.AuthenState == AuthenticateState.success ? 1 : 0);

    protected override void OnStart() => SetUp();

    /// <summary>
    /// The start step; a window that is asked for while the scene is still loading brings it forward.
    /// </summary>
    private void SetUp()
    {
        if (isSetUp) return;
        isSetUp = true;

        gamePlayUI = Scene.Find<GamePlayUI>();
        blackScreen = Scene.Find<BlackScreen>();
        GoogleServicesManager.Instance?.AuthenticateStateEvent.Add(OnAuthenticateGoogle);
        popUps = [PopUpSimple, PopUpHelp, PopUpFinish, PopUpOptions];

        Adopt(PopUpSimple ??= Named<PopUp>("PopUpSimple"), PopUpSimpleHandler);
        Adopt(PopUpHelp, PopUpHelpHandler);
        Adopt(PopUpOptions, PopUpOptionsHandler);
        Adopt(PopUpShop ??= Named<PopUpShop>("PopUpShop"), PopUpShopHandler);
        Adopt(PopUpCheckpoint ??= Named<PopUpCheckpoint>("PopUpCheckpoint"), PopUpCheckpointHandler);
        Adopt(PopUpRateUs, PopUpRateUsHandler);
        Adopt(PopUpEmail, PopUpEmailHandler);
        Adopt(PopUpBoosters ??= Named<PopUpBoosters>("PopUpBoosters"), PopUpBoostersHandler);
        Adopt(PopUpFinish, PopUpFinishedHandler);
    }

    private T? Named<T>(string name) where T : PopUp => gamePlayUI?.GetPopupByName(name) as T;

    private void Adopt(PopUp? window, Action<string> handler)
    {
        if (window is null) return;
        windows.Add(window);

        // Switching it on once runs its creation step.
        window.Object.SetActive(true);
        window.EventPopUp.Add(handler);
        window.Object.SetActive(false);
    }

    /// <summary>Whether a request for a window that respects the busy flag may go ahead.</summary>
    private bool Accepts(bool ignorePopUpExists = false)
    {
        SetUp();
        return ignorePopUpExists || !IsPopUpExists;
    }

    /// <summary>The first half of opening: the window is there to be filled, but has no size yet.</summary>
    private static void Prepare(PopUp window)
    {
        window.CloseActions.Clear();
        window.Object.SetActive(true);
        window.Transform.LocalScale = Vector2.Zero;
    }

    /// <summary>The second half of opening.</summary>
    private void Show(PopUp window, bool setBScreenIndex = false)
    {
        current = window;
        IsPopUpExists = true;
        window.SetBScreenIndex = setBScreenIndex;
        window.Open();

        if (setBScreenIndex)
        {
            ResetLastBlackScreenSibling();
            SetBlackScreenSibling(window.Transform.SiblingIndex - 1);
        }
        else
        {
            SetBlackScreenState(true);
        }

        InterfaceSounds.Play("pop_up");
    }

    /// <summary>
    /// A button closes its window. The manager is free again at once, while the window still shrinks.
    /// </summary>
    private void Dismiss(PopUp? window, params ReadOnlySpan<Button?> buttons)
    {
        if (window is null) return;
        foreach (var button in buttons) button?.ClearListeners();
        window.Close();
        Release(window);
        InterfaceSounds.Click();
    }

    /// <summary>What every window's handler does once the window has shrunk away.</summary>
    private void Retire(PopUp window, string status)
    {
        if (status != GameGlobalData.POPUP_CLOSED) return;

        // Switched off first, as an action may open this very window again.
        window.Object.SetActive(false);
        Action[] actions = [.. window.CloseActions];
        window.CloseActions.Clear();
        foreach (var action in actions) action();
        Release(window);
    }

    /// <summary>Gives up the busy flag and the dimmer, unless a window that is still shown needs them.</summary>
    private void Release(PopUp window)
    {
        bool isSucceeded = current is { IsActive: true };
        IsPopUpExists = isSucceeded;
        if (window.SetBScreenIndex && !(isSucceeded && current!.SetBScreenIndex)) ResetLastBlackScreenSibling();
        if (!windows.Exists(other => other.IsActive)) SetBlackScreenState(false);
    }

    /// <summary>A button's listener that has an action run once the window has closed.</summary>
    private static Action? Queued(PopUp window, Action? action) =>
        action is null ? null : () => window.CloseActions.Add(action);

    private static Sprite? Icon(string? name) => string.IsNullOrEmpty(name) ? null : Sprite.TryLoad("Icons/" + name);

    private void SetControls(bool state) => gamePlayUI?.SetControlInGame(state);
}
