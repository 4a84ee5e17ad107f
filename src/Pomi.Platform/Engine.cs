using System.Collections.Concurrent;

namespace Pomi.Platform;

/// <summary>
/// One run of a game: its clock, scene, input and services. A host (the window, a test, a tool) makes one and
/// calls <see cref="Step"/> sixty times for each second of play. A run belongs to the thread that made it, so
/// several runs can go side by side in one process.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> services = [];
    private readonly DrawList drawList = new();
    private object?[] states = new object?[64];
    private bool isDisposed;

    public Engine(IAssetSource assets, ILogSink log, int seed)
    {
        current = this;
        AssetSource = assets;
        LogSink = log;
        Chance = new SeededRandom(seed);
        CosmeticChance = new SeededRandom(~seed);
    }

    /// <summary>The run of this thread.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    /// <summary>Where the host hands in what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The screens, which take that input first.</summary>
    public UiSystem Ui { get; } = new();

    /// <summary>Raised once as the run ends, while the scene is still there.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>The game has asked its host to close.</summary>
    public bool IsQuitRequested { get; private set; }

    internal IAssetSource AssetSource { get; }
    internal ILogSink LogSink { get; }
    internal SeededRandom Chance { get; }
    internal SeededRandom CosmeticChance { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal SceneSwitch Scenes { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal WorldPainter World { get; } = new();

    /// <summary>Makes <paramref name="service"/> the run's <typeparamref name="T"/>.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>What the host provided as <typeparamref name="T"/>.</summary>
    public T Service<T>() where T : class =>
        OptionalService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? OptionalService<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Makes this the run of the calling thread, for a tool that steps several in turns.</summary>
    public void MakeCurrent() => current = this;

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Clock.Advance();
        RunPosted();
        Scenes.Update();
        Input.BeginFrame();
        Ui.HandleInput();
        Graph.RunStartSteps();

        if (Clock.Delta > 0)
        {
            Graph.Run(Callbacks.PhysicsStep);
            PhysicsWorld.Current.Step(Clock.Delta);
            Scheduler.ResumeRoutines(RoutinePhase.AfterPhysics);
        }

        Graph.Run(Callbacks.Frame);
        Scheduler.ResumeRoutines(RoutinePhase.Frame);
        Scheduler.RunDelayedCallsAndTweens();
        Graph.RunStartSteps();
        Graph.Run(Callbacks.Animate);
        Graph.Run(Callbacks.LateFrame);
        Scheduler.ResumeRoutines(RoutinePhase.EndOfFrame);
        Graph.FinishRemovals();
        Ui.Arrange();
    }

    /// <summary>What the screen shows now, back to front. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        drawList.Clear();
        if (Camera.Main is { } camera)
        {
            drawList.Background = camera.Background;
            World.Paint(drawList, camera.View);
        }

        Ui.Draw(drawList);
        return drawList;
    }

    /// <summary>The world alone as <paramref name="view"/> sees it, for tools that look beyond the camera.</summary>
    public DrawList DrawWorld(WorldView view)
    {
        drawList.Clear(view.ScreenSize);
        drawList.Background = Camera.Main?.Background ?? Color.Black;
        World.Paint(drawList, view);
        return drawList;
    }

    /// <summary>Ends the run: raises <see cref="Quitting"/> and removes every object.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;

        var outer = current;
        current = this;
        try
        {
            Quitting.Raise();
            Graph.RemoveAll(includeKept: true);
        }
        finally
        {
            current = outer == this ? null : outer;
        }
    }

    internal T State<T>(int slot) where T : class, new()
    {
        if (slot < states.Length && states[slot] is { } known) return (T)known;

        var state = new T();
        if (slot >= states.Length) Array.Resize(ref states, slot * 2);
        states[slot] = state;
        return state;
    }

    private void RunPosted()
    {
        // What a callback posts waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Guard.Run(action);
        }
    }
}
