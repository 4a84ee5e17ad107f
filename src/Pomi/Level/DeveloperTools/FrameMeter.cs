namespace Pomi.Level;

/// <summary>The length of a frame, smoothed over the last few.</summary>
internal struct FrameMeter
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    public readonly bool HasRate => float.IsFinite(1 / deltaTime);

    public void Sample() => deltaTime += (Clock.Delta - deltaTime) * Smoothing;

    public override readonly string ToString() => $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
}
