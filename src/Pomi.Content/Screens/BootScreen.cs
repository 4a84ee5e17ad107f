namespace Pomi.Content;

/// <summary>What shows while the main menu loads: Pomi runs along a bar.</summary>
public static class BootScreen
{
    private const float BarWidth = 720;

    /// <summary>
    /// A picture's measures take some fifty microseconds to read from the start of its file, so this many keep a frame
    /// short and the boot screen no longer than it needs to be.
    /// </summary>
    private const int PicturesPerFrame = 200;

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

    /// <summary>What the bar stands for: reading the measures of every picture, so that no later scene has to.</summary>
    public static Action[] Preparations() =>
    [
        .. Assets.Source.List("art/")
            .Select(path => Path.ChangeExtension(path["art/".Length..], null))
            .Chunk(PicturesPerFrame)
            .Select(names => (Action)(() => Array.ForEach(names, name => Sprite.TryLoad(name)))),
    ];
}
