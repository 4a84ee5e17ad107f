namespace Pomi.Platform.UI;

/// <summary>Fades an object and everything below it as one, or lets fingers through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool CatchesPointer { get; set; } = true;
}
