namespace Pomi.Tools;

public enum Outcome
{
    /// <summary>The waste kept her from the checkpoint, or killed her, so nothing was stored.</summary>
    Unreached,

    /// <summary>The checkpoint stored the waste, and the route still wins from it.</summary>
    Held,

    /// <summary>The checkpoint stored a state from which the route no longer wins.</summary>
    Spoiled,
}

/// <summary>How an attack went; for a spoiled state, how the route failed after the return.</summary>
/// <param name="Alike">How many other attacks on the level spoil the same checkpoint in the same way.</param>
/// <param name="Died">Nothing was stored because she died on the way.</param>
public sealed record Verdict(Attack Attack, Outcome Outcome, string? Failure = null, int Alike = 0, bool Died = false);

/// <summary>Plays attacks on the stepped clock, each in a game of its own, with the same seed as the route's proof.</summary>
public static class Spoiler
{
    /// <param name="booster">Used as soon as the frame that sells the level's boosters is up, as by a player who bought it.</param>
    public static HeadlessGame Start(string level, Func<HeadlessGame, HeadlessGame>? start = null, Booster? booster = null)
    {
        var game = (start?.Invoke(new HeadlessGame(seed: 1)) ?? new HeadlessGame(seed: 1).Start(level)).WithSave();
        if (booster is not { } used) return game;

        try
        {
            game.WaitUntil(() => PopUpManager.Instance!.PopUpBoosters is { IsActive: true });
        }
        catch
        {
            game.Dispose();
            throw;
        }

        BoostersManager.Instance!.SetActiveBooster((int)used);
        return game;
    }

    /// <param name="observe">Called before the first step, to watch the run.</param>
    public static Verdict Play(Attack attack, Func<HeadlessGame, HeadlessGame>? start = null,
        Action<HeadlessGame, RouteRun>? observe = null)
    {
        var first = Play(attack, 0, start, observe);
        for (var resumption = 1; resumption < attack.Resumptions.Count && first.Outcome == Outcome.Spoiled; resumption++)
        {
            if (Play(attack, resumption, start, observe).Outcome != Outcome.Spoiled) return first with { Outcome = Outcome.Held };
        }

        return first;
    }

    private static Verdict Play(Attack attack, int resumption, Func<HeadlessGame, HeadlessGame>? start,
        Action<HeadlessGame, RouteRun>? observe)
    {
        using var game = Start(attack.Level, start, attack.Booster);
        var run = new RouteRun(game, steps: attack.TextResumed(resumption));
        observe?.Invoke(game, run);
        try
        {
            run.PlayUntil(() => run.StepIndex >= attack.ReturnIndex || run.IsWon || run.Frames > attack.Deadline);
        }
        catch (RouteFailure failure)
        {
            return new Verdict(attack, Outcome.Unreached, Died: failure.IsDeath);
        }

        if (run.StepIndex < attack.ReturnIndex || run.IsWon || !IsStoredBy(attack.Checkpoint))
        {
            return new Verdict(attack, Outcome.Unreached);
        }

        try
        {
            run.PlayToWin();
            return new Verdict(attack, Outcome.Held);
        }
        catch (RouteFailure failure)
        {
            return new Verdict(attack, Outcome.Spoiled, WithoutPlace(failure.Message));
        }
    }

    private static bool IsStoredBy(Vector2 checkpoint) =>
        GameManager.Instance!.CurrentCheckPoint is { } stored && Vector2.Distance(stored.Transform.Position, checkpoint) < 0.5f;

    /// <summary>The steps of an attack are one line, so the file's line says nothing; the step's text does.</summary>
    private static string WithoutPlace(string message) =>
        message.IndexOf(": ", StringComparison.Ordinal) is >= 0 and var colon ? message[(colon + 2)..] : message;
}
