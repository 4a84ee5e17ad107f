namespace Pomi.Services;

/// <summary>A widget that shows a <see cref="CooldownParam"/> running down.</summary>
public interface ICooldown
{
    /// <summary>Raised with true as each window starts, and again as it ends.</summary>
    Signal<bool> CooldownFinish { get; }

    /// <summary>Shows a window at its true progress.</summary>
    void SetCoolDown(CooldownParam cooldownParam);

    void SetImageCDFillAmount(float value);

    /// <summary>Ends the window at once.</summary>
    void Stop();

    /// <summary>Lets the button be pressed, or not.</summary>
    void SetState(bool state);

    void DestroyComponent();
}
