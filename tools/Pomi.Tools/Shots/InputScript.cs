namespace Pomi.Tools;

/// <summary>Plays steps such as <c>click Play; wait 1; hold Right 0.5; shot</c> on the current engine.</summary>
/// <param name="step">Plays one frame.</param>
/// <param name="shoot">Takes a picture.</param>
public sealed class InputScript(Action step, Action shoot)
{
    public const string Usage = "wait SECONDS | shot | click PLACE | drag PLACE PLACE | wheel PLACE NOTCHES | type TEXT"
        + " | key KEY | hold KEY SECONDS | down KEY | up KEY";

    private const int DragFrames = 15;

    public void Play(string script)
    {
        foreach (string line in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Play(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++) step();
    }

    /// <summary>Reads <c>X,Y</c> on the screen, or the name of an object of the interface.</summary>
    private static Vector2 Place(string text) => text.Split(',') is [var x, var y]
        ? new Vector2(Arguments.Parse<float>(x), Arguments.Parse<float>(y))
        : Scene.Find(text)?.Transform.Position ?? throw new UsageException($"Nothing called {text} shows in {Scene.Name}.");

    private static KeyboardKey Key(string name) => Enum.TryParse(name, ignoreCase: true, out KeyboardKey key)
        ? key
        : throw new UsageException($"No key is called {name}. There are: {string.Join(' ', Enum.GetNames<KeyboardKey>())}.");

    private void Play(string[] words)
    {
        switch (words)
        {
            case ["wait", var seconds]:
                Wait(Arguments.Parse<float>(seconds));
                break;
            case ["shot"]:
                shoot();
                break;
            case ["click", var place]:
                Drag(Place(place), Place(place), frames: 0);
                break;
            case ["drag", var from, var to]:
                Drag(Place(from), Place(to), DragFrames);
                break;
            case ["wheel", var place, var notches]:
                Send(InputEvent.WheelTurned(Place(place), new Vector2(0, Arguments.Parse<float>(notches))));
                break;
            case ["type", .. var text]:
                Send(InputEvent.Typed(string.Join(' ', text)));
                break;
            case ["key", var key]:
                Play($"down {key}; up {key}");
                break;
            case ["hold", var key, var seconds]:
                Play($"down {key}; wait {seconds}; up {key}");
                break;
            case ["down", var key]:
                Send(InputEvent.KeyDown(Key(key)));
                break;
            case ["up", var key]:
                Send(InputEvent.KeyUp(Key(key)));
                break;
            default:
                throw new UsageException($"\"{string.Join(' ', words)}\" is not a step.");
        }
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        Send(InputEvent.FingerDown(from));
        for (int i = 1; i <= frames; i++) Send(InputEvent.FingerMove(Vector2.Lerp(from, to, (float)i / frames)));
        Send(InputEvent.FingerUp(to));
    }

    private void Send(InputEvent input)
    {
        Engine.Current.Input.Push(input);
        step();
    }
}
