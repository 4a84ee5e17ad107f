namespace Pomi.Interface;

/// <summary>Lets its object grow from nothing when the scene starts.</summary>
public sealed class TweenButton : Component
{
    public float DelayStart { get; set; }

    public float Time { get; set; }

    protected override void OnStart()
    {
        Transform.LocalScale = Vector2.Zero;
        Tween.Scale(Transform, Vector2.One, Time).Delayed(DelayStart);
    }
}
