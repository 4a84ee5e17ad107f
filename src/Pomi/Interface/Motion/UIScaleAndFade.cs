namespace Pomi.Interface;

/// <summary>A pulse whose image fades in as it grows, and out as it shrinks.</summary>
public sealed class UIScaleAndFade : ScalePulse
{
    private float startAlpha;
    private int currRepeats;

    public float AlphaMax { get; set; } = 1;

    public float AlphaMin { get; set; }

    /// <summary>The number of phases after which it stays as it is; 0 goes on for ever.</summary>
    public int RepeatTimes { get; set; }

    public bool ExecuteOnStart { get; set; }

    /// <summary>The clip that each phase starts with, if any.</summary>
    public string SoundUpEffectName { get; set; } = "";

    private Image Image => field ??= Require<Image>();

    public void StartProcess() => StartScaling(DelayBeforeStart);

    protected override void OnStart()
    {
        if (ExecuteOnStart) StartProcess();
    }

    protected override void OnPhaseStart()
    {
        startAlpha = Image.Alpha;
        if (SoundUpEffectName.Length > 0) InterfaceSounds.Play(SoundUpEffectName);
    }

    protected override void OnProgress(float progress) =>
        Image.Alpha = Maths.Lerp(startAlpha, IsScaleUp ? AlphaMax : AlphaMin, progress);

    protected override bool OnPhaseEnd() => RepeatTimes <= 0 || ++currRepeats < RepeatTimes;
}
