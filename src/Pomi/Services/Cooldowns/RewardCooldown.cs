namespace Pomi.Services;

/// <summary>Ties the <see cref="CooldownButton"/> beside it to the cooldown of one reward slot.</summary>
public sealed class RewardCooldown : Component
{
    private CooldownParam? cooldownParam;
    private Routine? routineLateAction;
    private bool isInit;

    /// <summary>One of <see cref="RewardSlot"/>.</summary>
    public int RewardId { get; set; }

    /// <summary>The button works only once the internet has answered.</summary>
    public bool CheckInternet { get; set; }

    /// <summary>Shows a running window without being asked.</summary>
    public bool InitOnStart { get; set; }

    /// <summary>Seconds between its own slot's reward and the window being shown once more.</summary>
    public float DelayInitCD { get; set; }

    /// <summary>The internet has answered and the slot is not resting.</summary>
    public Signal OnInit { get; } = new();

    public Signal OnCooldownStart { get; } = new();

    /// <summary>Raised as a window ends, and also just before each <see cref="OnCooldownStart"/>.</summary>
    public Signal OnCooldownFinish { get; } = new();

    public Signal OnNoInternet { get; } = new();

    /// <summary>False until the slot's window has been looked up.</summary>
    public bool IsCooldownNow => cooldownParam is { IsCooldownNow: true };

    private CooldownButton Widget => Require<CooldownButton>();

    /// <summary>The start step, which a screen may run again when it brings the button out.</summary>
    public void Start()
    {
        Init();
        if (InitOnStart) SetRewardCDparam();
    }

    /// <summary>Shows the slot's window if it is running, and from now on each one that a reward starts.</summary>
    public void SetRewardCDparam()
    {
        if (!isInit) Init();
        AdmobManager.Instance?.OnRewardedSuccess.Add(OnRewardedSuccess);
        if (cooldownParam is null) LookUpWindow();
        ShowIfRunning();
    }

    public void SetFullFilledCD() => Widget.SetImageCDFillAmount(1);

    public void DestroyRewardCooldown()
    {
        Widget.DestroyComponent();
        RemoveComponent();
    }

    protected override void OnStart() => Start();

    private void Init()
    {
        Widget.CooldownFinish.Add(_ => OnCooldownFinish.Raise());
        if (CheckInternet) GoogleServicesManager.CheckInternetConnection(OnInternetChecked);
        isInit = true;
    }

    private void LookUpWindow() => cooldownParam = AdmobManager.Instance?.GetRewardCd(RewardId);

    private void ShowIfRunning()
    {
        if (cooldownParam is not { IsCooldownNow: true }) return;
        Widget.SetCoolDown(cooldownParam);
        OnCooldownStart.Raise();
    }

    private void OnRewardedSuccess(EventAdsArgs reward)
    {
        LookUpWindow();
        ShowIfRunning();

        int? slot = AdmobManager.Instance?.RewardParams.index;
        if ((slot == RewardSlot.General ? RewardSlot.Crystals : slot) != RewardId) return;
        if (DelayInitCD == 0) ShowIfRunning();
        else Restart(ref routineLateAction, ShowLater());
    }

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(DelayInitCD);
        ShowIfRunning();
    }

    private void OnInternetChecked(bool isOnline)
    {
        if (!this.Exists()) return;
        Widget.SetState(isOnline);
        LookUpWindow();
        if (isOnline)
        {
            if (cooldownParam is { IsCooldownNow: false }) OnInit.Raise();
            return;
        }

        OnNoInternet.Raise();
        if (cooldownParam is not { IsCooldownNow: true }) return;
        cooldownParam.endTime = 0;
        Widget.Stop();
    }
}
