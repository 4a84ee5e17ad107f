namespace Pomi.Level;

/// <summary>The overlay with a spinner that covers the screen while the game waits for something.</summary>
public sealed class LoadingDataPanel : Component
{
    private const string HideLate = "HideLate";
    private const string DelayActivateButtonCancel = "DelayActivateButtonCancel";
    private const float SpinStep = -30;
    private const float SpinInterval = 0.1f;

    private bool isUpdated;
    private Routine? rotCor;

    /// <summary>The player gave up waiting. <see cref="OnHideLoading"/> follows.</summary>
    public event LoadingEvent? OnCancelLoading;

    /// <summary>The overlay has removed itself.</summary>
    public event LoadingEvent? OnHideLoading;

    /// <summary>The spinner.</summary>
    public SceneObject? LoaderObj { get; set; }

    public Label? TextData { get; set; }

    public Button? ButtonCancel { get; set; }

    /// <summary>It is switched on as its scene loads, so that it can be found, and then hides itself.</summary>
    public bool HideOnStart { get; set; }

    /// <summary>The cancel delay of <see cref="TestShow"/>.</summary>
    public float TimeShowButton { get; set; } = 1;

    /// <summary>The hiding delay of <see cref="TestShow"/>.</summary>
    public float TimeHide { get; set; } = 1;

    public LoadingType LoadingType { get; private set; }

    public bool IsOnScreen { get; private set; }

    /// <summary>Shows it. A delay of 0 means that the cancel button, or the hiding, never comes.</summary>
    public void Show(LoadingType loadingType, float delayCancelShow, float hideDelay)
    {
        StopTimers();
        Object.SetActive(true);
        (HideOnStart, IsOnScreen, LoadingType) = (false, true, loadingType);
        ButtonCancel?.Object.SetActive(false);
        UpdateTexts();
        if (delayCancelShow > 0)
        {
            ActionsUtil.StartActionCoroutine(ShowCancel, delayCancelShow, DelayActivateButtonCancel);
        }
        if (hideDelay > 0) ActionsUtil.StartActionCoroutine(RemoveLoading, hideDelay, HideLate);
    }

    public void TestShow() => Show(LoadingType, TimeShowButton, TimeHide);

    /// <summary>Hides it without telling anyone.</summary>
    public void Hide()
    {
        StopTimers();
        IsOnScreen = false;
        Object.SetActive(false);
    }

    public void RemoveLoading()
    {
        OnHideLoading?.Invoke(LoadingType);
        Hide();
    }

    public void OnClickCancel()
    {
        OnCancelLoading?.Invoke(LoadingType);
        RemoveLoading();
    }

    /// <summary>Writes the text anew, the first time only.</summary>
    public void UpdateData()
    {
        if (!isUpdated) UpdateTexts();
        isUpdated = true;
    }

    public void UpdateTexts()
    {
        if (TextKey(LoadingType) is { } key) TextData?.Text = GameTexts.Get(key);
    }

    protected override void OnStart()
    {
        ButtonCancel?.Clicked.Add(OnClickCancel);
        ButtonCancel?.GetInChildren<Label>()?.Text = GameTexts.Get("cancel");
        if (HideOnStart) Hide();
    }

    protected override void OnEnable()
    {
        Restart(ref rotCor, Spin());
        TextData?.Text = GameTexts.Get("loadingData");
    }

    protected override void OnDisable() => Stop(ref rotCor);

    private static string? TextKey(LoadingType type) => type switch
    {
        LoadingType.LoadingData => "loadingData",
        LoadingType.GoogleConnect => "googleConnectLoading",
        LoadingType.GoogleServices => "googleServicesLoading",
        LoadingType.LoadingRewardAd or LoadingType.LoadingInterstitialAds => "adsLoading",
        LoadingType.SavingData => "SavingData",
        LoadingType.Loading => "loading",
        _ => null,
    };

    private static void StopTimers()
    {
        ActionsUtil.StopActionCoroutine(HideLate);
        ActionsUtil.StopActionCoroutine(DelayActivateButtonCancel);
    }

    private void ShowCancel()
    {
        if (ButtonCancel is { Object.Parent.IsActive: true }) ButtonCancel.Object.SetActive(true);
    }

    private IEnumerator<Wait> Spin()
    {
        while (LoaderObj is not null)
        {
            LoaderObj.Transform.LocalRotation = Maths.WrapAngle(LoaderObj.Transform.LocalRotation + SpinStep);
            yield return Wait.Seconds(SpinInterval);
        }
    }
}
