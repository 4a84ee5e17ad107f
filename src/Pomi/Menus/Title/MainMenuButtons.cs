namespace Pomi.Menus;

/// <summary>The title screen's panel of buttons. It waits below the screen until it is told to slide in.</summary>
public sealed class MainMenuButtons : Component
{
    private float yStart;

    public float DelayStart { get; set; }

    public float Duration { get; set; } = 0.4f;

    public void Open() => DoOpen(DelayStart);

    public void Open(float delay) => DoOpen(delay);

    public void DoOpen(float delay) =>
        Tween.Move(Transform, Transform.Position with { Y = yStart }, Duration).Eased(Ease.OutBack).Delayed(delay);

    protected override void OnCreate()
    {
        yStart = Transform.Position.Y;
        Transform.Position = Transform.Position with { Y = -Require<UiRect>().Height };
    }
}
