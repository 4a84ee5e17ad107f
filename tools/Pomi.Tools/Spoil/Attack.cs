using static System.FormattableString;

namespace Pomi.Tools;

/// <summary>
/// The route up to a line, a waste there, a checkpoint touched afterwards, a return to it, and the rest of the route
/// from the step during which the route touches that checkpoint. All of it is a route that can be played again.
/// </summary>
/// <param name="Name">Says where, what and which checkpoint: the triage of a level names its findings by it.</param>
/// <param name="Twist">The route's steps up to the line, the waste, the way to the checkpoint and the return.</param>
/// <param name="Route">The steps of the level's route.</param>
/// <param name="Checkpoint">Where the checkpoint stands that the waste should be stored by.</param>
/// <param name="Deadline">By this frame the return has come, or the checkpoint was out of reach.</param>
/// <param name="Resumptions">Where the route goes on after the return: from the checkpoint's step, then from the line.</param>
/// <param name="Shape">The name without the booster and without how many were thrown: attacks of one shape throw
/// from the same place the same way.</param>
/// <param name="Booster">Used as the level began, as by a player who bought it.</param>
public sealed record Attack(
    string Level,
    string Name,
    string Shape,
    IReadOnlyList<string> Twist,
    IReadOnlyList<string> Route,
    Vector2 Checkpoint,
    int Deadline,
    IReadOnlyList<int> Resumptions,
    bool WastesNothing,
    Booster? Booster = null)
{
    /// <summary>How long a waste and the way to a checkpoint may take beyond what the route itself takes, in frames.</summary>
    private const int Allowance = 30 * Clock.FramesPerSecond;

    /// <summary>A flight back aims this far above the checkpoint's foot, within its post.</summary>
    private const float FlightHeight = 1;

    /// <summary>She flies back to the checkpoint with the jet pack.</summary>
    public bool IsFlight { get; init; }

    /// <summary>The step that presses the checkpoint button.</summary>
    public int ReturnIndex => Twist.Count - 1;

    /// <summary>The whole attack in the route's words, going on after the return as the first resumption says.</summary>
    public string Text => TextResumed(0);

    public string TextResumed(int resumption) => string.Join(", ", Twist.Concat(Route.Skip(Resumptions[resumption])));

    /// <summary>What it plays, every resumption: two attacks that play the same end the same, whatever they are called.</summary>
    public string Plays => string.Join("\n", Resumptions.Select((_, resumption) => TextResumed(resumption)));

    /// <summary>How the names of attacks with a booster begin: the booster by the word that a level's file offers it by.</summary>
    public static string With(Booster booster) => $"with the {char.ToLowerInvariant($"{booster}"[0])}{$"{booster}"[1..]} booster, ";

    /// <summary>Every attack on the level that the record was made in.</summary>
    public static IEnumerable<Attack> On(string level, RouteRecord record)
    {
        foreach (var line in record.Lines)
        {
            var before = record.Steps.Take(line.StepIndex).ToList();
            foreach (var (what, kind, waste) in Wastes(line))
            {
                if (waste.Count > 0 && Forward(record, line) is { } touch)
                {
                    List<string> steps = [.. before, .. waste, .. record.Steps.Skip(line.StepIndex).Take(touch.StepIndex + 1 - line.StepIndex)];
                    yield return Make(touch, steps, record.StepEnds[touch.StepIndex] + Allowance, [touch.StepIndex]);
                }

                foreach (var back in Back(record, line))
                {
                    int[] resumptions = [back.StepIndex, line.StepIndex];
                    List<string> steps = [.. before, .. waste, Invariant($"go {back.Checkpoint.X:0.##}")];
                    yield return Make(back, steps, line.Frame + Allowance, resumptions);

                    // The pack's fuel, spent on the way back, is what the checkpoint stores.
                    if (!line.WearsPack || waste.Count > 0) continue;

                    var (x, y) = (back.Checkpoint.X, back.Checkpoint.Y + FlightHeight);
                    steps = [.. before, Invariant($"fly {x:0.##} {y:0.##}"), "wait until grounded"];
                    yield return Make(back, steps, line.Frame + Allowance, resumptions, "a flight back");
                }

                Attack Make(Touch touch, List<string> steps, int deadline, int[] resumptions, string? how = null) => new(
                    level,
                    (record.Booster is { } booster ? With(booster) : "") + Named(touch, how ?? what),
                    Named(touch, how ?? kind),
                    [.. steps, "return"],
                    record.Steps,
                    touch.Checkpoint,
                    deadline,
                    resumptions,
                    waste.Count == 0,
                    record.Booster)
                {
                    IsFlight = how is not null,
                };

                string Named(Touch touch, string waste) =>
                    Invariant($"at route line {line.Line}: {waste}, then C{touch.Checkpoint.X:0.#}");
            }
        }
    }

    /// <summary>The first checkpoint that the route touches from this line on, other than the one she comes from.</summary>
    private static Touch? Forward(RouteRecord record, LineStart line) =>
        record.Touches.FirstOrDefault(touch => touch.StepIndex >= line.StepIndex && touch.Checkpoint != line.Checkpoint);

    /// <summary>The checkpoints behind her that she might walk back to, each with the step that the route touches it in.</summary>
    private static IEnumerable<Touch> Back(RouteRecord record, LineStart line) => record.Touches
        .Where(touch => touch.StepIndex < line.StepIndex && touch.Checkpoint != line.Checkpoint)
        .GroupBy(touch => touch.Checkpoint)
        .Select(group => group.Last());

    /// <summary>
    /// What can be wasted as the line begins, each in the route's words and named for a person, and named again
    /// without the count.
    /// </summary>
    private static IEnumerable<(string What, string Kind, List<string> Steps)> Wastes(LineStart line)
    {
        var facing = line.FacesLeft ? "face left" : "face right";
        // She throws a bomb at most every 0.6 s, and a throw step lasts 0.25 s.
        foreach (var (ammunition, throws, count) in new[] { ("stars", new[] { "star" }, line.Stars), ("bombs", ["bomb", "wait 0.5"], line.Bombs) })
        {
            if (count == 0) continue;

            foreach (var side in new[] { "left", "right" })
            {
                var (standing, jumping) = ($"{ammunition} thrown {side}", $"{ammunition} thrown {side} from jumps");
                yield return (Invariant($"{count} {standing}"), standing, [$"face {side}", .. Repeat(throws, count), facing]);
                yield return (Invariant($"{count} {jumping}"), jumping,
                    [$"face {side}", .. Repeat(["jump until falling", throws[0], "wait until grounded"], count), facing]);
            }
        }

        // The shell of a pack that she wore before may still lie there, fading, and would end the burn at once.
        if (line.WearsPack)
        {
            yield return Same("the fuel burnt", ["wait until JetPackEmpty gone", "jump until JetPackEmpty there", "wait until grounded"]);
        }

        foreach (var key in line.KeysLeft) yield return Same($"the key {key} taken first", [$"go {key}"]);

        if (line.NearLoose)
        {
            var back = Invariant($"go {line.X:0.##}");
            yield return Same("a push left", ["left for 3", back, facing]);
            yield return Same("a push right", ["right for 3", back, facing]);
        }

        yield return Same("nothing wasted", []);

        static (string, string, List<string>) Same(string what, List<string> steps) => (what, what, steps);
    }

    private static IEnumerable<string> Repeat(string[] steps, int times) => Enumerable.Repeat(steps, times).SelectMany(each => each);
}
