namespace Pomi.Level;

/// <summary>A read-out of the frame rate that stays across scenes, and holds its value through a pause.</summary>
public sealed class FramesPerSecond : Component
{
    private const int LinesOnScreen = 20;

    private FrameMeter meter;

    /// <summary>The text ends this far right of the screen's middle.</summary>
    public int XOffset { get; set; } = 200;

    /// <summary>From the top of the screen.</summary>
    public int YOffset { get; set; } = 100;

    public Color TextColor { get; set; } = Color.Green;

    /// <summary>A label on a canvas of its own object.</summary>
    public required Label ReadOut { get; init; }

    protected override void OnCreate()
    {
        if (!Single<FramesPerSecond>.Keep(this)) return;
        ReadOut.Style = new TextStyle(Screen.Height / LinesOnScreen) { Alignment = TextAnchor.UpperRight };
        ReadOut.Color = TextColor;
        ReadOut.Require<UiRect>()
            .Place(Anchors.TopLeft, new Vector2(XOffset - Screen.Width / 2, -YOffset), Screen.Size);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale != 0) meter.Sample();
        ReadOut.Text = meter.ToString();
    }
}
