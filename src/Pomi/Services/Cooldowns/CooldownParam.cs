namespace Pomi.Services;

/// <summary>A stretch of game time for which a reward rests. It is never saved.</summary>
public sealed class CooldownParam
{
    public string title = "";

    /// <summary>The <see cref="RewardSlot"/> that it belongs to.</summary>
    public int index;

    /// <summary>Its length in seconds. With none, the slot never rests.</summary>
    public float cooldown;

    public float startTime;

    /// <summary>0 while it is not running.</summary>
    public float endTime;

    public bool IsCooldownNow => endTime > 0 && Clock.Time <= endTime;

    public void Start() => (startTime, endTime) = (Clock.Time, Clock.Time + cooldown);

    public override string ToString() =>
        $">>>title: {title} index: {index} time:{Clock.Time} / {endTime} IsCooldownNow: {IsCooldownNow}";
}
