namespace Pomi.Services;

/// <summary>
/// Keeps a button disabled while a cooldown runs, under a shrinking shade and a count of the seconds.
/// </summary>
public sealed class CooldownButton : Component, ICooldown
{
    private const float EmptyFill = 0.002f;

    private CooldownParam? cooldownParam;
    private bool isCooldownStarted;
    private int shownTenths;

    /// <summary>Filled by the share of the window that is still to run.</summary>
    public required Image CooldownImage { get; init; }

    public Label? TextTimer { get; init; }

    /// <summary>What the timer stands on, shown and hidden with it.</summary>
    public SceneObject? TimerPlate { get; init; }

    public Button? Button { get; init; }

    public Signal<bool> CooldownFinish { get; } = new();

    public void SetCoolDown(CooldownParam cooldownParam)
    {
        CooldownFinish.Raise(true);
        isCooldownStarted = true;
        this.cooldownParam = cooldownParam;
    }

    public void SetImageCDFillAmount(float value) => CooldownImage.FillAmount = value;

    public void Stop()
    {
        if (cooldownParam is null) return;
        isCooldownStarted = false;
        cooldownParam.startTime = cooldownParam.endTime = 0;
        ShowTimer(0);
        SetImageCDFillAmount(0);
        SetState(true);
        CooldownFinish.Raise(true);
    }

    public void SetState(bool state) => Button?.Interactable = state;

    public void DestroyComponent() => RemoveComponent();

    protected override void OnCreate() => ShowTimer(0);

    protected override void OnFrame()
    {
        if (cooldownParam is not { IsCooldownNow: true } window)
        {
            if (isCooldownStarted) Stop();
            return;
        }

        float left = window.endTime - Clock.Time;
        float fill = left / (window.endTime - window.startTime);
        SetImageCDFillAmount(fill);
        SetState(false);
        ShowTimer(left);
        if (fill <= EmptyFill) Stop();
    }

    private void ShowTimer(float seconds)
    {
        (TimerPlate ?? TextTimer?.Object)?.SetActive(seconds > 0);
        int tenths = (int)MathF.Round(seconds * 10);
        if (tenths != shownTenths) TextTimer?.Text = seconds.ToString("F1");
        shownTenths = tenths;
    }
}
