namespace Pomi.Interface;

/// <summary>Turns its object upside down when it starts. It has the values of a swing, but does not swing.</summary>
public sealed class TweenRotateLeftRight : Component
{
    public float MaxAngle { get; set; } = 1.2f;

    public bool TweenUp { get; set; } = true;

    public float Delay { get; set; } = 2.5f;

    public void StartTween() { }

    public void StopTweening() { }

    protected override void OnStart() => Transform.Rotation = 180;
}
