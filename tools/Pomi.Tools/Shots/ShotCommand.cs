/*
 * Starts a scene or a level file in a headless game, runs it to the wanted times and saves PNG
 * pictures. Without steps each time gives a picture; with them the script starts after the latest
 * time and decides when to shoot. Both ways add to one list, which is saved at the end.
 */
using Pomi.Desktop;
using SkiaSharp;

namespace Pomi.Tools;

/// <summary>Plays a scene for a new player, with no display, and saves what the window would show.</summary>
public static class ShotCommand
{
    public const string Usage = $"""
        SCENE OUT.png [--time SECONDS[,SECONDS...]] [--do "STEP; STEP..."]
              [--language en|ru|fr|ja] [--size WxH] [--sheet]
              A picture is taken at each time, or with --do at each "shot" step after the time (or else at its end).
              Several go to OUT-1.png, OUT-2.png..., or with --sheet side by side to OUT.png.
              STEP: {InputScript.Usage}
              PLACE: X,Y on the 1280 x 720 screen from its bottom left, or the name of an object of the interface
        """;

    /// <summary>By now the curtain has opened.</summary>
    private const string UsualTime = "3";

    /// <summary>
    /// The position in this list is the number stored as the language preference, so the order
    /// matters.
    /// </summary>
    private static readonly string[] Languages = ["en", "ru", "fr", "ja"];

    public static bool Run(Arguments arguments)
    {
        // Sorted because the game can only be run forwards.
        var times = (arguments.Option("time") ?? UsualTime).Split(',').Select(Arguments.Parse<float>).Order().ToArray();
        string? steps = arguments.Option("do");
        int language = Array.IndexOf(Languages, arguments.Option("language") ?? Languages[0]);
        if (language < 0) throw new UsageException("There is no such language.");
        var size = ParseSize(arguments.Option("size"));
        bool asSheet = arguments.Flag("sheet");
        string[] rest = arguments.Rest(2);

        using var offscreen = new Offscreen(AssetFolder.Installed);
        using var game = new HeadlessGame();
        // Set before the scene starts, so that it already holds when the scene loads.
        GamePlayerPrefs.SetIntData(PrefKeys.Language, language);
        // A scene's name wins over a file of the same name.
        if (game.Scenes.Contains(rest[0])) game.Start(rest[0]);
        else if (File.Exists(rest[0])) game.StartLevel(File.ReadAllText(rest[0]));
        else throw new UsageException($"Give a level file or a scene: {string.Join(' ', game.Scenes.Names)}.");

        var pictures = new List<SKBitmap>();
        void Shoot() => pictures.Add(offscreen.Capture(game.Engine.Draw(), size));

        var script = new InputScript(game, Shoot);
        foreach (float time in times)
        {
            // The times count from the game's clock, so only the remainder is waited for: after a
            // picture at 1, the one at 3 needs about 2 seconds more.
            game.Wait(time - Clock.RealTime);
            if (steps is null) Shoot();
        }

        script.Play(steps ?? "");
        // Covers steps without a "shot", and ensures that the contact sheet has a picture to lay
        // out.
        if (pictures.Count == 0) Shoot();
        Save(asSheet ? [ContactSheet.Of(pictures)] : pictures, rest[1]);
        return true;
    }

    private static Vector2 ParseSize(string? text) => text is null ? Screen.Size
        : text.Split('x') is [var width, var height]
            ? new Vector2(Arguments.Parse<int>(width), Arguments.Parse<int>(height))
            : throw new UsageException("A size is written like 1920x1080.");

    private static void Save(List<SKBitmap> pictures, string path)
    {
        foreach (var (index, picture) in pictures.Index())
        {
            // A single picture keeps the path as given. Otherwise the extension is replaced:
            // OUT.png becomes OUT-1.png, OUT-2.png.
            string file = pictures.Count == 1 ? path : $"{Path.ChangeExtension(path, null)}-{index + 1}.png";
            Offscreen.SavePng(picture, file);
            Console.WriteLine(file);
        }
    }
}
