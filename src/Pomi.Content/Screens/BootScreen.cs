namespace Pomi.Content;

/// <summary>What shows while the main menu loads: Pomi runs along a bar.</summary>
public static class BootScreen
{
    private const float BarWidth = 720;

    public static void Build()
    {
        var root = Canvas.Create("Preloader");
        root.Picture("UI/boot_backdrop");
        root.Caption(30, 700, 44).At(Anchors.Bottom, 0, 58);

        var frame = root.Picture("UI/bar_frame", BarWidth + 16).At(Anchors.Bottom, 0, 110);
        var bar = frame.Picture("UI/bar_gold", BarWidth);
        bar.FillAmount = 0;

        // Her place is measured from the left end of the bar.
        var pomi = bar.Box("Start").At(Anchors.Left, 0, 0).Picture("UI/boot_pomi").At(-20, 80).Hidden();
        root.With(new Preloader { ImgBorder = frame, ImgBar = bar, ImgPomi = pomi });
        new SceneObject("StartApp").Add<StartAppControll>();
    }
}
