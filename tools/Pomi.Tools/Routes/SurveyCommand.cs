/*
 * Saves a picture of a level's map with a numbered grid and, if it has a route, the heroine's path
 * as dots. The route is walked first in a game of its own, which fills a list of positions; a
 * second game is then started for the picture, so the walk leaves no mark on the level shown. A
 * failed walk makes the result false, but the picture is still saved with the path up to the
 * failure.
 */
using Pomi.Desktop;

namespace Pomi.Tools;

/// <summary>A whole level in one picture, as it is at the start, with rulers and the way that its route takes.</summary>
public static class SurveyCommand
{
    private const float Border = 2;
    /// <summary>
    /// Limits the longer side in pixels, so it bounds the height of a tall map too.
    /// </summary>
    private const float WidestPicture = 1900;
    private const float LargestUnit = 48;
    private const int RulerStep = 5;
    private const int FramesPerDot = 3;

    private static readonly Color Sky = Color.Hex(0xbfe6fa);
    private static readonly Color Grid = Color.Black.WithAlpha(0.12f);
    private static readonly Color Early = Color.Hex(0x1050ff);
    private static readonly Color Late = Color.Hex(0xff10c0);

    public static bool Run(Arguments arguments)
    {
        var rest = arguments.Rest(2);
        var level = LevelNames.Chosen(rest[..1])[0];
        var way = new List<Vector2>();
        // A level without a route is not walked: it counts as won and its path stays empty.
        var isWon = !LevelNames.WithRoutes.Contains(level) || Walk(level, way);

        using var game = new HeadlessGame().Start(level);
        game.Wait(1);
        var map = game.Level.File.Map;
        var area = map.Area.Grown(Border);
        // Whole pixels for each unit: an area 100 units long gets 19, while one of 30 would get 63
        // and is held to 48.
        var unit = MathF.Floor(Math.Min(LargestUnit, WidestPicture / Math.Max(area.Width, area.Height)));
        var view = new WorldView(area.Center, area.Height / 2, area.Size * unit);

        // The backdrop hangs on the camera and is no larger than its view.
        foreach (var renderer in Scene.FindAll<Renderer>()) renderer.Enabled = renderer.SortingOrder >= SortingOrders.BackWall;

        var list = game.Engine.DrawWorld(view);
        list.Background = Sky;
        DrawRulers(list, map, view);
        DrawWay(list, way, view);
        foreach (var gizmo in Scene.FindAll<GizmoBox>()) gizmo.DrawGizmo(list, view);
        foreach (var heroine in Scene.FindAll<Player>()) heroine.DrawGizmo(list, view);
        using var offscreen = new Offscreen(AssetFolder.Installed);
        offscreen.SavePng(list, rest[1], view.ScreenSize);
        Console.WriteLine(rest[1]);
        return isWon;
    }

    private static bool Walk(string level, List<Vector2> way)
    {
        try
        {
            // Adds her position after each frame, so the caller's list keeps what was walked even
            // when this throws.
            new Proofs(level).WonWithAllStars((game, run) => game.Stepped += () => way.Add(run.Position));
            return true;
        }
        catch (RouteFailure failure)
        {
            Console.WriteLine(failure.Message);
            return false;
        }
    }

    private static void DrawRulers(DrawList list, LevelMap map, WorldView view)
    {
        // One pixel in world units, so the lines stay equally thin at any scale.
        var hair = 1 / view.PixelsPerUnit;
        for (var column = 0; column < map.Width; column += RulerStep)
        {
            list.AddFill(new Rect(column, 0, hair, map.Height), view.ToScreen, Grid);
            DrawNumber(list, column, new Vector2(column - 0.3f, -1.2f), view);
        }

        for (var row = 0; row < map.Height; row += RulerStep)
        {
            list.AddFill(new Rect(-0.5f, row, map.Width, hair), view.ToScreen, Grid);
            DrawNumber(list, row, new Vector2(-2.2f, row + 0.2f), view);
        }
    }

    private static void DrawNumber(DrawList list, int number, Vector2 origin, WorldView view)
    {
        const float Size = 0.8f, Advance = 0.5f, Edge = 0.1f;
        // Each digit stands half a unit right of the one before. The black glyph with its edge
        // must come first, as the outline under the white one.
        foreach (var (index, digit) in $"{number}".Index())
        {
            var at = origin + new Vector2(index * Advance, 0);
            list.AddGlyph(digit, at, Size, view.ToScreen, Color.Black, Edge);
            list.AddGlyph(digit, at, Size, view.ToScreen, Color.White);
        }
    }

    private static void DrawWay(DrawList list, List<Vector2> way, WorldView view)
    {
        // One dot for every third frame, so wider gaps mean faster movement. The colour shifts
        // from Early towards Late with time, which tells apart passes over the same spot.
        for (var frame = 0; frame < way.Count; frame += FramesPerDot)
        {
            var dot = Rect.Around(way[frame] + new Vector2(0, 0.5f), new Vector2(0.14f));
            list.AddFill(dot, view.ToScreen, Color.Lerp(Early, Late, (float)frame / way.Count));
        }
    }
}
