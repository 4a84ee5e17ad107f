namespace Pomi.Content;

/// <summary>A screen of an outside service. It covers all of the game, which stands still until it is closed.</summary>
public sealed class Interlude : Component
{
    private const float OpenSeconds = 0.3f;

    private float resumeScale;

    public Signal Closed { get; } = new();

    /// <summary>
    /// Opens one with a panel that <paramref name="fill"/> furnishes. The back key and its cross close it.
    /// </summary>
    public static void Open(string name, float width, float height, Action<Interlude, Image> fill) => Scene.Build(() =>
    {
        var root = Canvas.Create(name, CanvasOrder.Interlude);
        root.Object.KeepAcrossLoads();
        root.Dimmer().Tinted(Kit.Dusk.WithAlpha(0.85f));
        var interlude = root.With(new Interlude());
        var panel = root.Panel("Panel", width, height).At(0, -12);
        fill(interlude, panel);
        panel.CloseButton().OnClick(interlude.Close);

        panel.Transform.LocalScale = Vector2.Zero;
        Tween.Scale(panel.Transform, Vector2.One, OpenSeconds).Eased(Ease.OutBack).Unscaled();
    });

    public void Close()
    {
        if (!Object.IsActive) return;
        Clock.Scale = resumeScale;
        Object.SetActive(false);
        Object.Remove();
        Closed.Raise();
    }

    protected override void OnCreate() => (resumeScale, Clock.Scale) = (Clock.Scale, 0);

    // Late, so that the game has already seen the back key while it stood still, and ignored it.
    protected override void OnLateFrame()
    {
        // A window that finishes closing behind this one sets time going again: that has to wait.
        if (Clock.Scale != 0) (resumeScale, Clock.Scale) = (Clock.Scale, 0);
        if (Inputs.BackPressed) Close();
    }
}
