namespace Pomi.Menus;

// Moving the map, and the markers that stand on it.
public sealed partial class LevelsMapController
{
    // Whole journeys per second.
    private const float CenteringSpeed = 10;
    private const float RunToEndSpeed = 2;

    private const float SampleInterval = 0.1f;
    private const float MarkerCheckInterval = 0.2f;
    private const float MarkerSink = 25;
    private const float ArrowDelay = 0.6f;
    private const float ArrowLift = 40;

    private const float RushSpeed = 15000;

    /// <summary>A rush jumps the rest of the way once it is this near to the map's start, as a share of its length.</summary>
    private const float RushEnd = 0.2f;

    /// <summary>Beyond this share of the map's length, placing an item shows the map's end.</summary>
    private const float LastStretch = 0.85f;

    private bool isCominigSoonWatched;
    private Vector2 startPosLastLevel;
    private LevelIcon? iconWithPomi;
    private float previewXScroll;
    private Routine? scrollToPositionCor;
    private Routine? scrollToStartCor;
    private Routine? showArrowCor;

    /// <summary>How far before the map's end the one-time run there puts the screen's left edge.</summary>
    public float EndMapOffset { get; set; } = 1000;

    private UiRect Content => scroll.Content;

    private UiRect MaskTransform => scroll.Viewport;

    /// <summary>Glides the content there in 1 / <paramref name="speed"/> seconds.</summary>
    public void MoveScrollOnPosition(Vector2 newPos, float speed) =>
        Restart(ref scrollToPositionCor, Glide(newPos, speed));

    public void CenterOnSelectedLevel() => MoveScrollOnPosition(
        Content.AnchoredPosition with { X = startPosLastLevel.X + MaskTransform.Width / 2 }, CenteringSpeed);

    public void MoveToTheEndMap() => MoveToTheEndMap(EndMapOffset);

    public void MoveToTheEndMap(float xOffset) =>
        MoveScrollOnPosition(Content.AnchoredPosition with { X = xOffset - Content.Width }, RunToEndSpeed);

    /// <summary>The button that leads back to the marker.</summary>
    public void GoToCurrentLevel()
    {
        var lastPlayedLevelIcon = GetIconByLevelName(Data.LastPlayedLevelName) ?? levelsIcons.FirstOrDefault();
        Log.Debug($" >>> lastPlayedLevelIcon : {lastPlayedLevelIcon} ");
        if (lastPlayedLevelIcon is not null) CenterOnSelectedLevel();
    }

    public void ShowPomiSymbol(LevelIcon icon)
    {
        iconWithPomi = icon;
        Engine.Current.Ui.KeyFocus.Preferred = icon.Get<Button>();
        PomiSymbol.Object.SetActive(true);
        PomiSymbol.Transform.LocalPosition = Above(icon, PomiSymbol.RTransform.Height - MarkerSink);
        PomiSymbol.StartMoveUpDown();
    }

    /// <summary>Points at the level to play next, where the keyboard's focus starts too.</summary>
    public void ShowArrow(LevelIcon icon)
    {
        Engine.Current.Ui.KeyFocus.Preferred = icon.Get<Button>();
        Restart(ref showArrowCor, PointAt(icon));
    }

    /// <summary>Rushes towards the map's start, and ends at that share of its length.</summary>
    public void MoveScroll(float xPos) => Restart(ref scrollToStartCor, Rush(xPos));

    /// <summary>Brings something on the map into view at once. It never moves the map back.</summary>
    public void CenterOnItem(Transform target)
    {
        var (content, x) = (Content.Transform, target.LocalPosition.X);
        float offset = content.Position.X - scroll.Transform.ToLocal(MaskTransform.Transform.Position).X;
        float bound = x / Content.Width < LastStretch
            ? offset + content.Position.X - x + content.LocalPosition.X
            : 2 * offset - Content.Width;
        Content.AnchoredPosition = Content.AnchoredPosition with { X = MathF.Min(Content.AnchoredPosition.X, bound) };
    }

    private static Vector2 Above(LevelIcon icon, float lift) => icon.Transform.LocalPosition + new Vector2(0, lift);

    private void ShowLastPlayed(LevelIcon icon)
    {
        // Measured on the unscrolled map, so that a second fill finds the same place.
        startPosLastLevel = Content.AnchoredPosition - icon.Transform.Position;
        ShowPomiSymbol(icon);
        if (isCominigSoonWatched) CenterOnSelectedLevel();
        else MoveToTheEndMap();
    }

    private IEnumerator<Wait> Glide(Vector2 newPos, float speed)
    {
        for (float progress = 0; progress < 1;)
        {
            progress += Clock.Delta * speed;
            Content.AnchoredPosition = Maths.Lerp(Content.AnchoredPosition, newPos, progress);
            yield return Wait.NextFrame;
        }

        scroll.StopMovement();
    }

    private IEnumerator<Wait> Rush(float xPos)
    {
        var content = Content.Transform;
        var target = content.Position with { X = xPos };
        do
        {
            content.Position = Maths.MoveTowards(content.Position, target, RushSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
        while (scroll.HorizontalPosition > RushEnd);

        scroll.HorizontalPosition = xPos;
    }

    private IEnumerator<Wait> PointAt(LevelIcon icon)
    {
        yield return Wait.Seconds(ArrowDelay);
        ArrowOnLevel.Object.SetActive(true);
        ArrowOnLevel.MoveUpDown();
        ArrowOnLevel.Transform.LocalPosition = Above(icon, ArrowLift);
    }

    private IEnumerator<Wait> SampleScroll()
    {
        while (true)
        {
            yield return Wait.Seconds(SampleInterval);
            previewXScroll = Content.Transform.Position.X;
        }
    }

    private IEnumerator<Wait> CheckMarker()
    {
        var (screen, button) = (new Rect(Vector2.Zero, Screen.Size), ButtonToCurrentLevel.Transform);
        while (true)
        {
            var marker = PomiSymbol.Transform.Position;
            bool isOutside = !screen.Contains(marker);
            if (isOutside) button.LocalScale = new Vector2(button.Position.X >= marker.X ? 1 : -1, 1);
            button.Object.SetActive(isOutside);
            yield return Wait.Seconds(MarkerCheckInterval);
        }
    }
}
