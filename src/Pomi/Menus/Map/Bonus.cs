namespace Pomi.Menus;

/// <summary>The gift beside a level on the map. It pops up once the level is won, and a press takes it.</summary>
public sealed class Bonus : Component, IPointerHandler
{
    private const float ShowDelay = 0.7f;
    private const float PulseDelay = 0.1f;
    private const float FadePerSecond = 4;

    private Routine? showCor;
    private Routine? fadeCor;

    public int CoinsMinPrice { get; set; }

    /// <summary>The draw stays below this, as that of the crystals does below theirs.</summary>
    public int CoinsMaxPrice { get; set; }

    public int CrystalsMinPrice { get; set; }

    public int CrystalsMaxPrice { get; set; }

    /// <summary>Every read is a new draw.</summary>
    public int CoinsPrice => Chance.Range(CoinsMinPrice, CoinsMaxPrice);

    /// <inheritdoc cref="CoinsPrice"/>
    public int CrystalsPrice => Chance.Range(CrystalsMinPrice, CrystalsMaxPrice);

    /// <summary>Raised by the press that takes it.</summary>
    public Signal EventBonus { get; } = new();

    private Button Button => field ??= Require<Button>();

    private Image Image => field ??= Require<Image>();

    public void ShowEffect() => showCor ??= StartRoutine(Show());

    public void DestroyBonus()
    {
        Button.ClearListeners();
        Button.Interactable = false;
        Restart(ref fadeCor, FadeOut());
    }

    /// <summary>Forgets all listeners of its press.</summary>
    public void CreateEvent() => EventBonus.Clear();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Button.Interactable) return;
        EventBonus.Raise();
        DestroyBonus();
    }

    protected override void OnCreate() => Image.Enabled = Button.Interactable = false;

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(ShowDelay);
        Image.Enabled = Button.Interactable = true;
        Get<ScaleUpDownObject>()?.StartScaleUpDown(PulseDelay);
        Require<UIElementMoveTween>().StartMove();
        InterfaceSounds.Play("present");
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (Image.Alpha > 0)
        {
            Image.Alpha -= FadePerSecond * Clock.Delta;
            yield return Wait.NextFrame;
        }

        Object.SetActive(false);
    }
}
