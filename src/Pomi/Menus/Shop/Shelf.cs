namespace Pomi.Menus;

/// <summary>The row on which a shop list's cells stand: how far it scrolls, and its glides. It starts at x 0.</summary>
public sealed class Shelf : Component
{
    private const float SampleSeconds = 0.1f;

    // Pixels a second.
    private const float GlideSpeed = 3000;
    private const float FastestGlide = 9000;

    private Routine? glide;
    private Routine? sampler;

    public ScrollView Scroll => Require<ScrollView>();

    public HorizontalLayout Layout => Scroll.Content.Require<HorizontalLayout>();

    /// <summary>The buttons that scroll it. They show only while there is somewhere to scroll to.</summary>
    public List<Button> Arrows { get; } = [];

    public float CellSize { get; private set; }

    /// <summary>From one cell to the next.</summary>
    public float SlotWidth => CellSize + Layout.Spacing;

    /// <summary>How much wider the row is than the view; 0 when all cells show.</summary>
    public float ContentWidth => Scroll.Content.SizeDelta.X;

    /// <summary>Where the row stands: 0 at its start, and less as it is scrolled on.</summary>
    public float X
    {
        get => Scroll.Content.AnchoredPosition.X;
        private set => Scroll.Content.AnchoredPosition = Scroll.Content.AnchoredPosition with { X = value };
    }

    /// <summary>Where it stood up to a tenth of a second ago.</summary>
    public float PreviewXScroll { get; private set; }

    public bool MovingToPosition => glide is { IsRunning: true };

    /// <summary>Makes the row as long as its cells need, and puts it at its start.</summary>
    public void Fit(int count, float cellSize)
    {
        Stop(ref glide);
        Scroll.StopMovement();
        CellSize = cellSize;
        float beyondView = count * SlotWidth - Layout.Spacing - Scroll.Viewport.Width;
        Scroll.Content.SizeDelta = new Vector2(Math.Max(0, beyondView), 0);
        foreach (var arrow in Arrows) arrow.Object.SetActive(beyondView > 0);
        X = PreviewXScroll = 0;
        Restart(ref sampler, CheckPrevScrollX());
    }

    /// <summary>The right edge of the cell at a place in the row, from the view's left edge.</summary>
    public float PositionOf(int place) => CellSize * (place + 1) + X;

    /// <summary>Brings a cell as near to the middle as the ends allow, unless a glide is under way.</summary>
    public void CenterOn(int place)
    {
        if (MovingToPosition || ContentWidth == 0) return;
        float speed = MathF.Abs(PositionOf(place) / ContentWidth * FastestGlide);
        float x = (Scroll.Viewport.Width - CellSize) / 2 - SlotWidth * place;
        GlideTo(x, Math.Clamp(speed, GlideSpeed, FastestGlide));
    }

    /// <summary>Glides on by a cell, to where no cell is cut in two.</summary>
    /// <param name="dir">1 is towards the start, -1 towards the end.</param>
    public void Step(int dir) => GlideTo(X + (ContentWidth * -dir - X) % SlotWidth + SlotWidth * dir, GlideSpeed);

    private void GlideTo(float x, float speed) =>
        Restart(ref glide, MoveScrollOnPosition(Math.Clamp(x, -ContentWidth, 0), speed));

    private IEnumerator<Wait> MoveScrollOnPosition(float x, float speed)
    {
        // Counted apart from the row itself, so that a finger or the wheel cannot keep the glide from ending.
        for (float reached = X; reached != x;)
        {
            Scroll.StopMovement();
            X = reached = Maths.MoveTowards(reached, x, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CheckPrevScrollX()
    {
        while (true)
        {
            yield return Wait.Seconds(SampleSeconds);
            PreviewXScroll = X;
        }
    }
}
