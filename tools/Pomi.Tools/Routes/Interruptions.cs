namespace Pomi.Tools;

/// <summary>The windows and cards that come between a player and the level, and the way past them.</summary>
public static class Interruptions
{
    /// <summary>The HUD's button that returns to the checkpoint.</summary>
    public const string CheckpointButton = "ButtonCheckPoint";

    /// <summary>A click is tried this often, in frames, as a window does not listen while it opens.</summary>
    private const int Patience = 20;

    /// <summary>The buttons that close something without buying or choosing anything, the safest first.</summary>
    public static readonly IReadOnlyList<string> Closers = ["ButtonClose", "ButtonCancel", "ButtonOk", "ButtonCloseHelp"];

    public static bool AreOpen => Single<PopUpManager>.Find() is { IsPopUpExists: true };

    /// <summary>A newcomer is still looking at the first boosters frame when its explanation opens over it.</summary>
    private static bool IsHintDue =>
        Single<PopUpManager>.Find()?.PopUpBoosters is { IsActive: true }
            && !GamePlayerPrefs.GetBoolValue(PrefKeys.BoostersHelp);

    /// <summary>Now and then clicks whatever closes the window on top, if there is one.</summary>
    public static void Dismiss(HeadlessGame game) => Dismiss(game.Engine.Input.Push);

    /// <param name="touch">Takes the events of the click.</param>
    public static void Dismiss(Action<InputEvent> touch)
    {
        if (Clock.Frame % Patience != 0 || IsHintDue) return;
        if (Closers.Select(Reach.Point).FirstOrDefault(point => point is not null) is not { } point) return;

        touch(InputEvent.FingerDown(point));
        touch(InputEvent.FingerUp(point));
    }
}
