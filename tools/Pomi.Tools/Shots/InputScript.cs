/*
 * Plays a script of steps parted by semicolons against a headless game. Each step is read only
 * when its turn comes, so a wrong one throws after those before it have been played. Input goes
 * through Send, which also plays a frame, and the longer key steps are rewritten as simple ones
 * and played the same way.
 */
namespace Pomi.Tools;

/// <summary>Plays steps such as <c>click Play; wait 1; hold Right 0.5; shot</c>.</summary>
public sealed class InputScript(HeadlessGame game, Action shoot)
{
    public const string Usage = "wait SECONDS | shot | click PLACE | drag PLACE PLACE | wheel PLACE NOTCHES | type TEXT"
        + " | key KEY | hold KEY SECONDS | down KEY | up KEY";

    private const int DragFrames = 15;

    public void Play(string script)
    {
        // Blank pieces, as after a last semicolon, split into no words and do nothing.
        foreach (string line in script.Split(';'))
        {
            Play(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    private static KeyboardKey Key(string name) => Enum.TryParse(name, ignoreCase: true, out KeyboardKey key)
        ? key
        : throw new UsageException($"{name} is not one of: {string.Join(' ', Enum.GetNames<KeyboardKey>())}.");

    private void Play(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["wait", var seconds]:
                game.Wait(Arguments.Parse<float>(seconds));
                break;
            case ["shot"]:
                shoot();
                break;
            case ["click", var place]:
                game.Click(Place(place));
                break;
            case ["drag", var from, var to]:
                // Both places are found before the finger goes down, so the target must not depend
                // on the drag having begun.
                Drag(Place(from), Place(to));
                break;
            case ["wheel", var place, var notches]:
                Send(InputEvent.WheelTurned(Place(place), new Vector2(0, Arguments.Parse<float>(notches))));
                break;
            case ["type", .. var text]:
                // The words are joined by single spaces, so longer gaps shrink to one, and a
                // semicolon cannot be typed because it ends the step.
                Send(InputEvent.Typed(string.Join(' ', text)));
                break;
            case ["key", var key]:
                // Takes two frames, one for each event.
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

    /// <summary>
    /// Reads <c>X,Y</c> on the screen, or the name of an object of the interface, which is waited for.
    /// </summary>
    private Vector2 Place(string text)
    {
        // Exactly one comma makes it a point. A name is waited for while the game runs on, so a
        // step can click something that is still to appear.
        if (text.Split(',') is [var x, var y]) return new Vector2(Arguments.Parse<float>(x), Arguments.Parse<float>(y));
        game.WaitUntil(() => Scene.Find(text)?.Get<UiRect>() is not null, what: $"\"{text}\" to show");
        return Scene.Find(text)!.Require<UiRect>().ScreenRect.Center;
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Send(InputEvent.FingerDown(from));
        // Counts from 1 to DragFrames, so the last move lies exactly on the target before the
        // finger lifts there.
        for (int i = 1; i <= DragFrames; i++)
        {
            Send(InputEvent.FingerMove(Vector2.Lerp(from, to, (float)i / DragFrames)));
        }
        Send(InputEvent.FingerUp(to));
    }

    private void Send(InputEvent input)
    {
        game.Engine.Input.Push(input);
        // Playing a frame for each event keeps a press and its release from falling into the same
        // frame.
        game.Step();
    }
}
