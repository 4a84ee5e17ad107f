namespace Pomi.Platform.Routines;

/// <summary>How a tween spreads its way over its time. The "back" kinds overshoot.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutSine, InBack, OutBack }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
