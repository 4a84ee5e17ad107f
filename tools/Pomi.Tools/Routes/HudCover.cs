namespace Pomi.Tools;

/// <summary>
/// Watches a level as it is played for pick-ups that the HUD hides: one whose middle lies under a counter, a button or
/// an on-screen control, before it is taken, for a second in all or for half the time that it is on the screen.
/// </summary>
public sealed class HudCover
{
    private const int CoveredFrames = Clock.FramesPerSecond;
    private const float CoveredShare = 0.5f;

    /// <summary>A pick-up seen for less than this, in frames, goes by too fast to count.</summary>
    private const int LeastFramesInView = 10;

    /// <summary>A piece of the HUD larger than this share of the screen is a panel that comes and goes, not the HUD.</summary>
    private const float LargestPiece = 1 / 8f;

    private readonly Dictionary<ItemPickUp, (int InView, int Covered)> seen = [];

    /// <summary>Each covered pick-up, as "Coins at x 12 y 7 for 1.5 s, 30% of its time in view".</summary>
    public IEnumerable<string> Findings => seen
        .Where(each => each.Value.InView >= LeastFramesInView
            && (each.Value.Covered >= CoveredFrames || each.Value.Covered >= CoveredShare * each.Value.InView))
        .Select(each => (Cell: Cell.At(each.Key.Transform.Position), Kind: KindOf(each.Key), Frames: each.Value))
        .OrderBy(each => each.Cell.Column).ThenBy(each => each.Cell.Row)
        .Select(each => Say(each.Kind, each.Cell, each.Frames));

    /// <summary>Takes in the frame that has just been played, as the camera framed it.</summary>
    public void Look()
    {
        if (Camera.Main is not { } camera || Scene.Find<GamePlayUI>() is not { } hud) return;
        var pieces = Pieces(hud);
        foreach (var pickUp in Scene.FindAll<ItemPickUp>())
        {
            if (!pickUp.IsInPlay || pickUp.IsHidden) continue;
            var at = camera.WorldToScreen(pickUp.Transform.Position);
            if (!Screen.Area.Contains(at)) continue;
            var (inView, covered) = seen.GetValueOrDefault(pickUp);
            seen[pickUp] = (inView + 1, covered + (pieces.Exists(piece => piece.Contains(at)) ? 1 : 0));
        }
    }

    private static string Say(string kind, Cell cell, (int InView, int Covered) frames)
    {
        float seconds = (float)frames.Covered / Clock.FramesPerSecond;
        float share = (float)frames.Covered / frames.InView;
        return FormattableString.Invariant(
            $"{kind} at x {cell.Column} y {cell.Row} for {seconds:0.0} s, {share:0%} of its time in view");
    }

    /// <summary>The name without the number that tells apart the pick-ups of a kind.</summary>
    private static string KindOf(ItemPickUp pickUp) => pickUp.Name.Split(' ')[0];

    /// <summary>What the HUD draws over the level: its pictures that show, each small beside the screen.</summary>
    private static List<Rect> Pieces(GamePlayUI hud) =>
    [
        .. hud.Object.GetAllInChildren<Image>()
            .Where(image => image.Object.IsActive && image.Alpha > 0 && image.Sprite is not null)
            .Select(image => image.UiRect.ScreenRect)
            .Where(rect => rect.Width * rect.Height < LargestPiece * Screen.Size.X * Screen.Size.Y)
            .Where(rect => Screen.Area.Contains(rect.Center)),
    ];
}
