namespace Pomi.Tools;

/// <summary>
/// The whole game without a window, on the stepped clock, with the player's files in memory. An exception that the
/// game logs is thrown by the step in which it happened.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>The scene name of a level that is given as text.</summary>
    public const string TestLevel = "Level_Test";

    /// <param name="seed">The seed of the run's chance.</param>
    /// <param name="preferences">The store of an earlier run, to start the game again on its files.</param>
    /// <param name="outside">The settings, and the storage behind the stand-in services.</param>
    public HeadlessGame(int seed = 1, IPreferenceStore? preferences = null, MemoryServices? outside = null)
    {
        Outside = outside ?? new MemoryServices();
        Preferences = preferences ?? new MemoryPreferenceStore();
        Engine = new Engine(AssetFolder.Installed, Log, seed);
        Engine.Provide(Preferences);
        Outside.ProvideTo(Engine);
    }

    public Engine Engine { get; }

    public MemoryLog Log { get; } = new();

    public IPreferenceStore Preferences { get; }

    public MemoryServices Outside { get; }

    public GameScenes Scenes { get; } = new();

    /// <summary>What the loaded level was built from.</summary>
    public LevelBuild Level => Scene.Find<LevelScene>()?.Level ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>Plays one frame. The benchmark puts its stopwatch here.</summary>
    public Action<Engine> PlayFrame { get; set; } = engine => engine.Step();

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Plays the first frame of a scene. Services that a test replaces are provided before this.</summary>
    public HeadlessGame Start(string scene = PomiGame.BootScene)
    {
        PomiGame.Start(Engine, scene, Scenes);
        Step();
        return this;
    }

    /// <summary>Plays the first frame of a level that is given as the text of a level file.</summary>
    public HeadlessGame StartLevel(string text, string name = TestLevel)
    {
        var file = new LevelFile(name, text);
        Scenes.Add(name, () => LevelScene.Build(file));
        return Start(name);
    }

    /// <summary>Gives a game that began in a level the save, and so the checkpoint returns, that the menus would have.</summary>
    public HeadlessGame WithSave()
    {
        SaveDataManager.Instance.SaveLocal();
        SaveDataManager.Instance.LoadGame(localOnly: true);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            PlayFrame(Engine);
            Log.ThrowIfFaulted();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <exception cref="TimeoutException">It did not come true within <paramref name="seconds"/> of frames.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0) throw new TimeoutException($"Waited {seconds} s in {Scene.Name} for {what}.");
            Step();
        }
    }

    /// <summary>The object that a letter of the level's map placed; of several, the one at that index in reading order.</summary>
    public SceneObject Thing(char letter, int index = 0) => Level.Things.Where(thing => thing.Letter == letter).ElementAt(index).Object;

    public T Thing<T>(char letter, int index = 0) where T : class =>
        Thing(letter, index).GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{letter}' has no {typeof(T).Name}.");

    public void Press(KeyboardKey key) => Engine.Input.Push(InputEvent.KeyDown(key));

    public void Release(KeyboardKey key) => Engine.Input.Push(InputEvent.KeyUp(key));

    /// <summary>Holds a key while the frames of <paramref name="seconds"/> are played; without them, taps it.</summary>
    public void Hold(KeyboardKey key, float seconds = 0.05f)
    {
        Press(key);
        Wait(seconds);
        Release(key);
        Step();
    }

    /// <summary>Clicks a point of the screen.</summary>
    public void Click(Vector2 point)
    {
        Engine.Input.Push(InputEvent.FingerDown(point));
        Step(2);
        Engine.Input.Push(InputEvent.FingerUp(point));
        Step();
    }

    /// <summary>Clicks the object of the interface that has that name, as soon as it can be reached.</summary>
    public void Click(string name, float seconds = 5)
    {
        WaitUntil(() => Reachable(name) is not null, seconds, $"\"{name}\" to be clickable");
        Click(Reachable(name)!.Value);
    }

    /// <inheritdoc cref="Reach.Point"/>
    public Vector2? Reachable(string name) => Reach.Point(name);

    /// <inheritdoc cref="Reach.IsReachable"/>
    public bool CanReach(UiRect rect) => Reach.IsReachable(rect);

    public void Dispose()
    {
        Engine.Dispose();
        Log.ThrowIfFaulted();
    }
}
