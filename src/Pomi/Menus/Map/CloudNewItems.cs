namespace Pomi.Menus;

/// <summary>The speech cloud over the map's shop button. It unfolds with a message, and a click folds it up.</summary>
public sealed class CloudNewItems : Component
{
    public const float FoldedWidth = 70;
    public const float OpenWidth = 260;
    public const float OpenHeight = 100;

    private const float TextDelay = 0.85f;
    private const float TextFadeSpeed = 4;

    /// <summary>An opacity this near to its goal has arrived.</summary>
    private const float AlphaTolerance = 1e-4f;

    private Routine? fadeCor;

    public required Image ImgCloud { get; init; }

    public required Label TextCloud { get; init; }

    /// <summary>The seconds that each of its two moves takes.</summary>
    public float Speed { get; set; } = 0.5f;

    public Signal OnClickEvent { get; } = new();

    private UiRect Cloud => ImgCloud.UiRect;

    /// <param name="text">An empty one leaves the message as it is.</param>
    public void Open(string text)
    {
        if (text.Length > 0) SetText(text);
        Restart(ref fadeCor, FadeText(1, TextDelay));
        Require<Button>().Interactable = true;
        Resize(new Vector2(FoldedWidth, OpenHeight), Ease.InBack).OnComplete(() =>
        {
            InterfaceSounds.Play("CloudShop");
            Resize(Cloud.SizeDelta with { X = OpenWidth }, Ease.InBack);
        });
    }

    public void Close()
    {
        Restart(ref fadeCor, FadeText(0, 0));
        Require<Button>().Interactable = false;
        Resize(Cloud.SizeDelta with { X = FoldedWidth }, Ease.OutBack)
            .OnComplete(() => Resize(Cloud.SizeDelta with { Y = 0 }, Ease.OutBack));
    }

    public void SetText(string text) => TextCloud.Text = text;

    public void TestOpen() => Open("This is just simple test");

    protected override void OnCreate()
    {
        Require<Button>().Clicked.Add(OnClick);
        TextCloud.Alpha = 0;
    }

    private void OnClick()
    {
        Close();
        OnClickEvent.Raise();
    }

    // The easing overshoots, and a picture of negative height would show upside down.
    private Tween Resize(Vector2 goal, Ease ease) => Tween
        .To(Object, () => Cloud.SizeDelta, size => Cloud.SizeDelta = Vector2.Max(size, Vector2.Zero), goal, Speed)
        .Eased(ease);

    private IEnumerator<Wait> FadeText(float alpha, float delay)
    {
        yield return Wait.Seconds(delay);
        while (MathF.Abs(TextCloud.Alpha - alpha) > AlphaTolerance)
        {
            yield return Wait.EndOfFrame;
            TextCloud.Alpha = Maths.Lerp(TextCloud.Alpha, alpha, TextFadeSpeed * Clock.Delta);
        }
    }
}
