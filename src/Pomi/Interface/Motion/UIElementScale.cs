namespace Pomi.Interface;

/// <summary>A pulse that repeats until it is stopped.</summary>
public sealed class UIElementScale : ScalePulse
{
    public bool ActivateOnStart { get; set; } = true;

    /// <summary>Raised each time a growing phase is set going.</summary>
    public Signal OnStartScaling { get; } = new();

    public override void StartScaling(float delay)
    {
        Log.Debug($"StartScaling delay: {delay} isActive: {Object.IsActive}");
        base.StartScaling(delay);
        if (IsScaleUp) OnStartScaling.Raise();
    }

    public void StopProcess()
    {
        StopScaling();
        Transform.LocalScale = StartScale;
    }

    public void ResumeProcess()
    {
        IsScaleUp = true;
        StartScaling(DelayBeforeStart);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ActivateOnStart) StartScaling(DelayBeforeStart);
    }
}
