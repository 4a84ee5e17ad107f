namespace Pomi.Services;

/// <summary>Runs a cooldown of its own on the <see cref="ICooldown"/> widget beside it.</summary>
public sealed class CooldownControl : Component
{
    public required CooldownParam CooldownParam { get; init; }

    public Signal OnCooldownStart { get; } = new();

    public Signal OnCooldownFinish { get; } = new();

    private ICooldown Widget => Require<ICooldown>();

    /// <summary>Starts the window, unless it is running.</summary>
    public void StartCooldown()
    {
        if (CooldownParam.IsCooldownNow) return;
        CooldownParam.Start();
        Log.Debug($"StartCooldown startTime: {CooldownParam.startTime} endTime: {CooldownParam.endTime}");
        Show();
    }

    protected override void OnCreate() => Widget.CooldownFinish.Add(_ => OnCooldownFinish.Raise());

    protected override void OnEnable()
    {
        Log.Debug($"{CooldownParam}");
        if (CooldownParam.IsCooldownNow) Show();
        else Widget.Stop();
    }

    private void Show()
    {
        Widget.SetCoolDown(CooldownParam);
        OnCooldownStart.Raise();
    }
}
