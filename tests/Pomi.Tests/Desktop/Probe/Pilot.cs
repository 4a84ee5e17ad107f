using System.Globalization;
using Pomi.Desktop;

namespace Pomi.Tests.Desktop;

/// <summary>
/// The game in its window, with a player whose eyes are inside and whose hands are outside: each frame it prints
/// the key or click that it wants, in xdotool's words, and the test makes it happen on the display. It goes from the
/// title through the map into the first level and wins it, and prints what it sees for the test to wait on.
/// </summary>
public sealed class Pilot : Component
{
    public const string Mode = "pilot";
    public const string Level = "Level_1";

    /// <summary>Printed before each sight, which the test waits for.</summary>
    public const string Seen = "seen ";

    /// <summary>Printed before each of the hands' commands.</summary>
    public const string Do = "do ";

    /// <summary>Frames between taps, as a window does not listen while it opens.</summary>
    private const int Patience = 30;

    /// <summary>Frames of a screen at rest, with nothing to close, before it counts as settled.</summary>
    private const int SettledFrames = 150;

    private RouteRun? run;
    private int quietFrames;

    public static int Run() => DesktopHost.Run(engine =>
    {
        PomiGame.Start(engine);
        Scene.Loaded.Add(_ => engine.Post(() => new SceneObject(nameof(Pilot)).Add<Pilot>()));
    });

    protected override void OnLateFrame()
    {
        try
        {
            if (Scene.Name == Level) PlayLevel();
            else if (Scene.Name == SceneNames.LevelsMap) OnMap();
            else OnMenu();
        }
        catch (RouteFailure failure)
        {
            Console.WriteLine($"{Seen}failure {failure.Message}");
            Enabled = false;
        }
    }

    private readonly HashSet<string> told = [];

    private static bool IsWon => GameDataController.Instance.GetLevelDataByName(Level) is { completed: true };

    /// <summary>Where something shows, in the window's pixels: "name:left,top,width,height".</summary>
    private static string Mark(string name, UiRect rect)
    {
        var area = rect.ScreenRect;
        return FormattableString.Invariant(
            $"{name}:{(int)area.Min.X},{(int)(Screen.Height - area.Max.Y)},{(int)area.Width},{(int)area.Height}");
    }

    private static UiRect Rect(string name) => Scene.FindAll<UiRect>().Find(rect => rect.Name == name)!;

    private static void Tap(Vector2 point)
    {
        Press(InputEvent.FingerDown(point));
        Press(InputEvent.FingerUp(point));
    }

    /// <summary>Says what the player does, in the window's pixels, whose origin is at the top left.</summary>
    private static void Press(InputEvent input)
    {
        var at = string.Create(CultureInfo.InvariantCulture, $"{(int)input.Position.X} {(int)(Screen.Height - input.Position.Y)}");
        string? command = input.Kind switch
        {
            InputKind.KeyDown => $"keydown {KeyName(input.Key)}",
            InputKind.KeyUp => $"keyup {KeyName(input.Key)}",
            InputKind.FingerDown => $"click {at}",
            _ => null,
        };
        if (command is not null) Console.WriteLine(Do + command);
    }

    private static string KeyName(KeyboardKey key) => key switch
    {
        KeyboardKey.Space => "space",
        KeyboardKey.Left or KeyboardKey.Right => $"{key}",
        _ => $"{key}".ToLowerInvariant(),
    };

    /// <summary>Says once what it sees, with the places of the marks that show it.</summary>
    private void Tell(string sight, params string[] marks)
    {
        if (told.Add(sight)) Console.WriteLine(string.Join(' ', [Seen + sight, .. marks]));
    }

    /// <summary>Once the title's buttons have slid in, plays, and skips the comic.</summary>
    private void OnMenu()
    {
        quietFrames = Reach.Point("ButtonPlay") is null ? 0 : quietFrames + 1;
        if (quietFrames >= SettledFrames) Tell("title", Mark("green", Rect("ButtonPlay")));
        if (Clock.Frame % Patience != 0) return;
        var wanted = Reach.Point("ButtonSkip") ?? (quietFrames >= SettledFrames ? Reach.Point("ButtonPlay") : null);
        if (wanted is { } menu) Tap(menu);
    }

    private void PlayLevel()
    {
        if (run is null)
        {
            if (Scene.Find<LevelScene>()?.Level is not { } level || Scene.Find<Player>() is null) return;
            run = new RouteRun(level, Press);
        }

        if (run.IsFree) Tell("level");
        else if (!run.IsWon)
        {
            run.Observe();
        }

        if (!run.IsWon) run.Decide();
        else if (Clock.Frame % Patience == 0 && Reach.Point("ButtonNext") is { } next) Tap(next);
    }

    /// <summary>Closes what opens by itself, goes into the level until it is won, and then tells what the map shows.</summary>
    private void OnMap()
    {
        var closer = Interruptions.Closers.Select(Reach.Point).FirstOrDefault(point => point is not null);
        quietFrames = closer is null ? quietFrames + 1 : 0;
        if (Clock.Frame % Patience == 0 && closer is { } close) Tap(close);
        if (quietFrames < SettledFrames) return;

        var map = Scene.Find<LevelsMapController>()!;
        var (first, second, third) = (Icon(map, Level), Icon(map, "Level_2"), Icon(map, "Level_3"));
        if (!IsWon)
        {
            Tell("map", Mark("blue", first), Mark("grey", second));
            if (Clock.Frame % Patience == 0 && Reach.Point(Level) is { } level) Tap(level);
            return;
        }

        var stars = map.GetIconByLevelName(Level)!.Object.FindChild(LevelIcon.StarsName)!
            .SelfAndDescendants(includeInactive: true).Where(star => star.Name.Contains(LevelIcon.WonStarName))
            .Select(star => Mark(star.IsActive ? "gold" : "dim", star.Require<UiRect>()));
        Tell("won", [.. stars, Mark("blue", second), Mark("grey", third)]);
    }

    private static UiRect Icon(LevelsMapController map, string level) => map.GetIconByLevelName(level)!.Require<UiRect>();
}
