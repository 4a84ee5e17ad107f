using Pomi.UI;

namespace Pomi.Menus;

/// <summary>
/// Plays a comic: a strip that scrolls by itself, waits while it is pressed, and stays on its last picture until it is
/// closed. To hear of presses, it shares its object with the scroll view.
/// </summary>
public sealed class ComixMovie : Component, IPointerHandler
{
    private float contentWidth;
    private Vector2 startPosition;
    private bool isContentTouched;
    private bool isClosing;
    private bool inited;
    private bool isFading;

    public delegate void CallBack();

    /// <summary>What it is known by among the comics shown in this run.</summary>
    public new int Id { get; init; }

    /// <summary>It is shown at most once in a run of the game.</summary>
    public bool ShowOnce { get; init; }

    /// <summary>Pixels per second.</summary>
    public float Speed { get; set; } = 200;

    /// <summary>Seconds from a release until it scrolls again.</summary>
    public float DelayAgainMove { get; set; } = 1.5f;

    /// <summary>Seconds from the start until it can be skipped.</summary>
    public float DelayActiveButton { get; set; } = 2.5f;

    /// <summary>Seconds from the start until the tip shows and the strip sets off.</summary>
    public float DelayActiveTips { get; set; } = 3;

    /// <summary>Opacity per second, in <see cref="FadeOut"/>.</summary>
    public float FadeSpeed { get; set; } = 2;

    public required Button ButtonSkip { get; init; }

    public Toggle? ToggleDontShow { get; init; }

    public required TipsArrows TipsArrows { get; init; }

    public required ScrollView Scroll { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public bool DiactivateOnSkip { get; set; } = true;

    public bool StartOnInit { get; set; }

    /// <summary>Raised by the first start alone.</summary>
    public Signal OnComixStart { get; } = new();

    /// <summary>Raised when it closes, or is refused as already shown.</summary>
    public Signal OnComixFinish { get; } = new();

    public Signal<bool> OnToggleEvent { get; } = new();

    /// <summary>True from the first start until it closes.</summary>
    public bool IsActive { get; private set; }

    private UiRect Strip => Scroll.Content;

    public bool IsCantShow() => ShowOnce && GameGlobalData.IsComixShown(Id);

    /// <param name="checkOnceStart">Finishes at once if it is shown only once, and has been.</param>
    public void StartComix(bool checkOnceStart)
    {
        if (checkOnceStart && IsCantShow())
        {
            Finish(deactivate: true);
            return;
        }

        Object.SetActive(true);
        if (ShowOnce) GameGlobalData.AddShownComixId(Id);
        if (!inited) Init();
        StartProcess();
    }

    /// <summary>The skip button.</summary>
    public void CloseIntro()
    {
        if (isClosing) return;
        StopRoutines();
        (isClosing, isFading, ButtonSkip.Interactable) = (true, false, false);
        HideControls();
        ToggleDontShow?.Object.SetActive(false);
        ToggleDontShow?.Changed.Remove(OnToggle);
        Finish(DiactivateOnSkip);
    }

    /// <summary>Shows a closed comic again, from its first picture.</summary>
    public void Show()
    {
        if (isFading) return;
        Object.SetActive(true);
        if (!isClosing) return;
        Strip.AnchoredPosition = startPosition;
        StartProcess();
    }

    public void OnToggle(bool state)
    {
        OnToggleEvent.Raise(state);
        Log.Debug($"OnToggle state: {state}");
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        isContentTouched = true;
        if (TipsArrows.Object.IsActive) TipsArrows.Hide();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Log.Debug("OnPointerUp");
        if (!isClosing) StartRoutine(After(DelayAgainMove, LateActivateTouch));
    }

    /// <summary>A routine that closes the comic by fading it away.</summary>
    public IEnumerator<Wait> FadeOut()
    {
        isFading = true;
        while (CanvasGroup.Alpha > 0)
        {
            yield return Wait.EndOfFrame;
            CanvasGroup.Alpha -= FadeSpeed * Clock.Delta;
        }

        isFading = false;
        HideControls();
        Finish(deactivate: true);
    }

    /// <summary>A routine that waits, then calls. Closing the comic cancels those that it has started.</summary>
    public static IEnumerator<Wait> After(float delay, CallBack? callback)
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }

    protected override void OnStart()
    {
        if (StartOnInit) StartComix(checkOnceStart: false);
    }

    private static void Reveal(Component part)
    {
        part.Object.SetActive(true);
        part.Get<ScaleUpDownObject>()?.StartScaleUpDown(0);
    }

    private void Init()
    {
        (startPosition, contentWidth) = (Strip.AnchoredPosition, Strip.Width);
        inited = IsActive = true;
        OnComixStart.Raise();
    }

    private void StartProcess()
    {
        StopRoutines();
        (isClosing, isContentTouched) = (false, true);

        // The keys start on the way out, not on the switch beside it.
        Engine.Current.Ui.KeyFocus.Preferred = ButtonSkip;
        float end = Math.Clamp(Strip.AnchoredPosition.X - contentWidth, MathF.Min(0, Scroll.Viewport.Width - contentWidth), 0);
        StartRoutine(MoveScrollOnPosition(Strip.AnchoredPosition with { X = end }));
        StartRoutine(After(DelayActiveButton, ActivateHiddenElements));
        StartRoutine(After(DelayActiveTips, ActivateTips));
    }

    private IEnumerator<Wait> MoveScrollOnPosition(Vector2 target)
    {
        while (true)
        {
            if (!isContentTouched && Strip.AnchoredPosition.X != target.X)
            {
                Strip.AnchoredPosition = Maths.MoveTowards(Strip.AnchoredPosition, target, Speed * Clock.Delta);
            }

            yield return Wait.NextFrame;
        }
    }

    private void ActivateHiddenElements()
    {
        Reveal(ButtonSkip);
        ButtonSkip.GetInChildren<Label>()?.Text = GameTexts.Get("skip");
        ButtonSkip.Interactable = true;
        if (ToggleDontShow is not { } toggle) return;

        Reveal(toggle);
        toggle.GetInChildren<Label>()?.Text = GameTexts.Get("dontShowIntro");
        toggle.Changed.Add(OnToggle);
    }

    private void ActivateTips()
    {
        Reveal(TipsArrows);
        TipsArrows.Show();
        isContentTouched = false;
    }

    private void LateActivateTouch() => isContentTouched = false;

    private void HideControls()
    {
        ButtonSkip.Object.SetActive(false);
        TipsArrows.Object.SetActive(false);
    }

    private void Finish(bool deactivate)
    {
        IsActive = false;
        OnComixFinish.Raise();
        if (deactivate) Object.SetActive(false);
    }
}
