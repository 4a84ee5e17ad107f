/*
 * Reads the text of a route into playable steps, all of it in the constructor, so that a bad word
 * faults before anything is played. Each step holds a function that starts a new sequence of
 * buttons, one entry for each frame. Places and conditions become functions over Watched objects,
 * so they answer from the state of the moment, not from that at reading. Look must be called once
 * after each played frame, because velocity and rest are worked out from the change between two
 * calls.
 */
using System.Globalization;

namespace Pomi.Tools;

/// <summary>One step of a route, and whether it is the last of its line.</summary>
public sealed record RouteStep(string Text, FileLine Where, bool EndsLine, Func<IEnumerable<Buttons>> Play);

/// <summary>The route of the loaded level, read into steps that watch that level's things.</summary>
public sealed class Route
{
    /// <summary>How long a click on the checkpoint button may take to be answered, in frames.</summary>
    private const int ReturnFrames = 30;

    /// <summary>
    /// Keyed by the word as the route writes it, with the empty word for the heroine. Entries are
    /// added only while steps are read, so Look can walk through them during play.
    /// </summary>
    private readonly Dictionary<string, Watched> watched = [];
    private readonly LevelBuild level;
    private readonly Player heroine;
    private readonly Watched her;
    private readonly Moves moves;
    private readonly Action<InputEvent>? touch;
    /// <summary>
    /// The line being read, for the faults of the reading methods. It means nothing once reading is
    /// over.
    /// </summary>
    private FileLine where;

    /// <param name="level">The loaded level.</param>
    /// <param name="steps">Steps to play instead of the file's route.</param>
    /// <param name="touch">Takes the finger events of a step that clicks the HUD; without it, such a step fails.</param>
    /// <exception cref="LevelFault">The route is missing or has a step that means nothing.</exception>
    public Route(LevelBuild level, string? steps = null, Action<InputEvent>? touch = null)
    {
        this.level = level;
        this.touch = touch;
        heroine = Scene.Find<Player>()!;
        SceneObject[] herObject = [heroine.Object];
        // The heroine and her moves must be set before the steps are read: conditions without a
        // subject capture her, and moves.Go and its like are bound during reading.
        her = watched[""] = new Watched(() => herObject).Look();
        moves = new Moves(heroine, her);
        // Steps given by the caller count as one line, so only the last of them ends a line.
        Steps = steps is not null
            ? ReadLine(steps, level.Fields.Where)
            : [.. level.Fields.Require("route").Items.SelectMany(line => ReadLine(line.Text, line.Where))];
    }

    public IReadOnlyList<RouteStep> Steps { get; }

    /// <summary>Takes in the frame that has just been played.</summary>
    public void Look()
    {
        foreach (var one in watched.Values) one.Look();
    }

    /// <summary>
    /// The invariant culture makes 1.5 read the same whatever the machine's language.
    /// </summary>
    private static bool IsNumber(string word, out float number) => float.TryParse(word, CultureInfo.InvariantCulture, out number);

    private List<RouteStep> ReadLine(string line, FileLine place)
    {
        where = place;
        var texts = line.Split(',', StringSplitOptions.TrimEntries);
        // The list is filled at once, while the field still names this line. An empty piece, as
        // after a trailing comma, faults as no step.
        return [.. texts.Select((text, index) => new RouteStep(text, place, index == texts.Length - 1, ReadStep(text)))];
    }

    private Func<IEnumerable<Buttons>> ReadStep(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // In "right jump until x > 4" the words before "until" are held and those after it are the
        // condition. With nothing before "until" the step falls through and faults.
        if (Array.IndexOf(words, "until") is > 0 and var until)
        {
            var (buttons, condition) = (ReadButtons(words[..until]), ReadConditions(words[(until + 1)..]));
            return () => Moves.Until(buttons, condition);
        }

        // The arm for "for" stands before those of the moves, so "jump for 0.5" holds the button,
        // while "jump 12" is a move to a place.
        return words switch
        {
            ["wait", var time] => Holding(Buttons.None, time),
            [.. var buttons, "for", var time] => Holding(ReadButtons(buttons), time),
            ["go", var x] => To(x, moves.Go),
            ["leap", var x] => To(x, moves.Leap),
            ["jump", var x] => To(x, moves.Jump),
            ["jump"] => () => moves.Jump(null),
            ["fly", var x, var y] => Flight(ReadPlace(x, axis: 0), ReadPlace(y, axis: 1)),
            ["star" or "bomb"] => () => Moves.Throw(ReadButtons(words)),
            ["face", "left" or "right"] => () => Moves.Face(ReadButtons(words[1..])),
            ["return"] => ReturnStep(),
            _ => throw where.Fault($"\"{text}\" is not a step. Begin it with go, jump, leap, fly, face, wait, return or a button."),
        };
    }

    private Func<IEnumerable<Buttons>> ReturnStep()
    {
        // Copied now, because the sequence runs long after the field has moved on to other lines.
        var place = where;
        return () => Return(place);
    }

    /// <summary>Clicks the HUD's checkpoint button, as a player who gives up on this attempt does.</summary>
    private IEnumerable<Buttons> Return(FileLine place)
    {
        // What follows runs only when the next frame is asked for, so a frame with nothing held
        // comes before the click.
        yield return Buttons.None;
        var left = GameDataController.Instance!.CurrentCheckpointsCount;
        if (touch is null || Reach.Point(Interruptions.CheckpointButton) is not { } point)
        {
            throw new RouteFailure($"{place}: \"return\" found no checkpoint button to press. Touch a checkpoint first.");
        }

        touch(InputEvent.FingerDown(point));
        touch(InputEvent.FingerUp(point));
        // Ends as soon as the count differs. The loop can also end by running out of frames, hence
        // the second comparison below.
        for (var frame = 0; frame < ReturnFrames && GameDataController.Instance!.CurrentCheckpointsCount == left; frame++)
        {
            yield return Buttons.None;
        }

        if (GameDataController.Instance!.CurrentCheckpointsCount == left)
        {
            throw new RouteFailure($"{place}: \"return\" pressed the checkpoint button, and no return was left.");
        }
    }

    /// <summary>
    /// Zero seconds is accepted. A negative time faults, and so does NaN, which fails the
    /// comparison.
    /// </summary>
    private Func<IEnumerable<Buttons>> Holding(Buttons buttons, string time) =>
        IsNumber(time, out var seconds) && seconds >= 0
            ? () => Moves.For(buttons, seconds)
            : throw where.Fault($"\"{time}\" must be a number of seconds.");

    private Func<IEnumerable<Buttons>> To(string place, Func<Func<float>, IEnumerable<Buttons>> move)
    {
        var x = ReadPlace(place, axis: 0);
        // Passes the function and not its value, so the move can follow a thing that shifts.
        return () => move(x);
    }

    private Func<IEnumerable<Buttons>> Flight(Func<float> x, Func<float> y) => () => moves.Fly(x, y);

    /// <summary>
    /// Combines the words into one set of flags, dropping "wait" so that "wait until grounded"
    /// holds nothing. Numbers are refused separately because Enum.TryParse would accept them as
    /// values.
    /// </summary>
    private Buttons ReadButtons(string[] words) => words.Where(word => word != "wait").Aggregate(Buttons.None, (all, word) =>
        Enum.TryParse(word, ignoreCase: true, out Buttons button) && !IsNumber(word, out _)
            ? all | button
            : throw where.Fault($"\"{word}\" is not a button. Use left, right, jump, star or bomb."));

    private Func<float> ReadPlace(string word, int axis)
    {
        if (IsNumber(word, out var number)) return () => number;

        // The search starts at the second character, so a leading sign belongs to the name.
        // "c-1.5" splits into "c" and -1.5: with c at x 20 the place is 18.5.
        var (sign, offset) = (word.IndexOfAny(['+', '-'], 1), 0f);
        if (sign > 0 && !IsNumber(word[sign..], out offset)) throw where.Fault($"\"{word}\" is not a place. Write it like c-1.5.");

        var thing = ReadSubject(sign > 0 ? word[..sign] : word);
        return () => thing.Position[axis] + offset;
    }

    private Watched ReadSubject(string word)
    {
        // One word shares one Watched, however many steps use it, so it takes in each frame once.
        if (watched.TryGetValue(word, out var known)) return known;

        if (typeof(LevelElement).Assembly.GetTypes().FirstOrDefault(type => type.Name == word) is { } elementClass)
        {
            // Searches the scene anew at each look, whereas the list for a map letter below is
            // fixed at reading.
            return watched[word] = new Watched(() =>
                [.. Scene.FindAll<LevelElement>().Where(elementClass.IsInstanceOfType).Select(element => element.Object)]).Look();
        }

        var things = level.Things.Where(thing => word == $"{thing.Letter}" || word == $"@{thing.Letter}").ToList();
        if (things.Count == 0) throw where.Fault($"\"{word}\" must be a letter of the map or a class of element.");

        var objects = things.DistinctBy(thing => thing.Cell).Select(thing => thing.Object).ToList();
        return watched[word] = new Watched(() => objects).Look();
    }

    private Func<bool> ReadConditions(string[] words)
    {
        // Splits at the first "and" and reads the rest the same way, so a chain of any length
        // works. A missing side leaves no words and faults.
        if (Array.IndexOf(words, "and") is not (>= 0 and var and)) return ReadCondition(words);

        var (first, rest) = (ReadCondition(words[..and]), ReadConditions(words[(and + 1)..]));
        return () => first() && rest();
    }

    /// <summary>
    /// The number of words tells whether a subject is named: "rising" and "x &gt; 4" are about the
    /// heroine, "c gone" and "c x &gt; 4" about c.
    /// </summary>
    private Func<bool> ReadCondition(string[] words) => words switch
    {
        ["grounded"] => () => heroine.IsGrounded,
        ["airborne"] => () => !heroine.IsGrounded,
        [_] or [_, _, _] => ReadCondition(her, words),
        [var subject, .. var rest] => ReadCondition(ReadSubject(subject), rest),
        _ => throw where.Fault("a condition is missing. Add one, such as x > 4."),
    };

    /// <summary>
    /// Speeds within RestingSpeed of zero count as no direction, so neither "rising" nor "falling"
    /// holds then.
    /// </summary>
    private Func<bool> ReadCondition(Watched subject, string[] words) => words switch
    {
        ["x" or "y", "<" or ">", _] => ReadComparison(subject, words[0] == "x" ? 0 : 1, words[1] == ">" ? 1 : -1, words[2]),
        ["rising"] => () => subject.Velocity.Y > Watched.RestingSpeed,
        ["falling"] => () => subject.Velocity.Y < -Watched.RestingSpeed,
        ["rightward"] => () => subject.Velocity.X > Watched.RestingSpeed,
        ["leftward"] => () => subject.Velocity.X < -Watched.RestingSpeed,
        ["still"] => () => subject.IsStill,
        ["gone"] => () => subject.IsGone,
        ["there"] => () => subject.IsThere,
        ["done"] => () => subject.IsDone,
        ["erupting"] => () => subject.IsErupting,
        ["quiet"] => () => !subject.IsErupting,
        _ => throw where.Fault($"\"{string.Join(' ', words)}\" is not a condition. The guide to making levels lists them."),
    };

    private Func<bool> ReadComparison(Watched subject, int axis, int sign, string place)
    {
        var limit = ReadPlace(place, axis);
        // The sign turns both comparisons into one: for "x < 4" at x 3, (3 - 4) * -1 is 1, which
        // holds. Equality satisfies neither.
        return () => (subject.Position[axis] - limit()) * sign > 0;
    }
}
