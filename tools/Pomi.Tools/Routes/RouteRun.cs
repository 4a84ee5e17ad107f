namespace Pomi.Tools;

/// <summary>A route failed: she died, or a step never came to its end.</summary>
public sealed class RouteFailure(string message) : Exception(message)
{
    /// <summary>She died, rather than being stuck or missing the win.</summary>
    public bool IsDeath { get; init; }
}

/// <summary>Plays a route in the loaded level, through the keys alone, as a player who knows the way would.</summary>
public sealed class RouteRun
{
    /// <summary>No step takes longer, in frames, unless she is stuck.</summary>
    private const int StepLimit = 40 * Clock.FramesPerSecond;

    private readonly HeadlessGame? game;
    private readonly Action<InputEvent> press;
    private readonly Route route;
    private readonly Hands hands;
    private readonly Player heroine = Scene.Find<Player>()!;
    private IEnumerator<Buttons>? move;
    private int framesInStep;

    /// <param name="game">A game with a level loaded.</param>
    /// <param name="lateness">Makes each press and release up to three frames late.</param>
    /// <param name="steps">Steps to play instead of the file's route.</param>
    public RouteRun(HeadlessGame game, SeededRandom? lateness = null, string? steps = null)
        : this(game.Level, game.Engine.Input.Push, lateness, steps) => this.game = game;

    /// <summary>For a game that another loop steps, which calls <see cref="Decide"/> and <see cref="Observe"/>.</summary>
    /// <param name="level">The loaded level.</param>
    /// <param name="press">Takes each key and finger event.</param>
    public RouteRun(LevelBuild level, Action<InputEvent> press, SeededRandom? lateness = null, string? steps = null)
    {
        this.press = press;
        route = new Route(level, steps, press);
        hands = new Hands(press, lateness);
    }

    /// <summary>Raised as each step ends.</summary>
    public event Action<RouteStep>? StepEnded;

    /// <summary>The step being played; the number of steps once all are played.</summary>
    public int StepIndex { get; private set; }

    /// <summary>Frames played since she was first free to move.</summary>
    public int Frames { get; private set; }

    public Vector2 Position => heroine.Transform.Position;

    /// <summary>No window, camera show or level end holds her.</summary>
    public bool IsFree => !heroine.IsCantMove && !heroine.IsFrozen && !heroine.IsDead && !Interruptions.AreOpen;

    public bool IsWon => Manager.IsLevelFinished && GameGlobalData.LAST_LEVEL_IS_WIN;

    public bool IsOver => StepIndex == route.Steps.Count;

    public IReadOnlyList<RouteStep> Steps => route.Steps;

    private static GameManager Manager => GameManager.Instance!;

    private HeadlessGame Game => game ?? throw new InvalidOperationException("Another loop steps this game.");

    /// <exception cref="RouteFailure">The level is not won.</exception>
    public void PlayToWin() => PlayUntil(() => IsWon);

    /// <summary>Plays every step, or up to the win if that comes first.</summary>
    public void PlaySteps() => PlayUntil(() => IsOver || IsWon);

    public void PlayUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Decide();
            Game.Step();
            Observe();
        }

        hands.LetGo();
    }

    /// <summary>Presses the HUD's checkpoint button, and goes on with the step at <paramref name="stepIndex"/>.</summary>
    public void ReturnToCheckpoint(int stepIndex)
    {
        var left = GameDataController.Instance!.CurrentCheckpointsCount;
        Game.Click(Interruptions.CheckpointButton);
        if (GameDataController.Instance!.CurrentCheckpointsCount == left) throw Failure("the checkpoint button did nothing");

        route.Look();
        (StepIndex, move, framesInStep) = (stepIndex, null, 0);
    }

    /// <summary>Presses what the coming frame wants.</summary>
    public void Decide()
    {
        hands.Hold(IsFree ? NextButtons() : Buttons.None);
        if (!Manager.IsLevelFinished) Interruptions.Dismiss(press);
    }

    /// <summary>Takes in the frame that has just been played.</summary>
    /// <exception cref="RouteFailure">She died, or a step never came to its end.</exception>
    public void Observe()
    {
        route.Look();

        if (Frames > 0 || IsFree) Frames++;
        if (Manager.IsLevelFinished && !IsWon) throw Failure("she died", isDeath: true);
        if (++framesInStep > StepLimit) throw Failure(IsOver ? "the route is over and the level is not won" : "she is stuck");
    }

    private Buttons NextButtons()
    {
        while (!IsOver)
        {
            var step = route.Steps[StepIndex];
            move ??= step.Play().GetEnumerator();
            if (move.MoveNext()) return move.Current;

            (StepIndex, move, framesInStep) = (StepIndex + 1, null, 0);
            StepEnded?.Invoke(step);
        }

        return Buttons.None;
    }

    private RouteFailure Failure(string what, bool isDeath = false)
    {
        var step = route.Steps[Math.Min(StepIndex, route.Steps.Count - 1)];
        return new RouteFailure(FormattableString.Invariant(
            $"{step.Where}: {what} at x {Position.X:0.0} y {Position.Y:0.0} during \"{step.Text}\""))
        {
            IsDeath = isDeath,
        };
    }
}
