namespace Pomi.Tools;

/// <summary>Turns the buttons that a route wants into key events: at once, or as late as a person might be.</summary>
/// <param name="press">Takes each key event, e.g. the engine's input of a game without a window.</param>
/// <param name="lateness">Draws how many frames late each press and release comes; null for none.</param>
public sealed class Hands(Action<InputEvent> press, SeededRandom? lateness)
{
    public const int LatestFrames = 3;

    private static readonly (Buttons Button, KeyboardKey Key)[] Keys =
    [
        (Buttons.Left, KeyboardKey.Left), (Buttons.Right, KeyboardKey.Right), (Buttons.Jump, KeyboardKey.Space),
        (Buttons.Star, KeyboardKey.J), (Buttons.Bomb, KeyboardKey.K),
    ];

    private readonly Queue<(int Frame, InputEvent Event)> pending = new();
    private Buttons wanted;

    /// <summary>Says what to hold for the coming frame. Late events keep their order.</summary>
    public void Hold(Buttons buttons)
    {
        foreach (var (button, key) in Keys)
        {
            if (((buttons ^ wanted) & button) == 0) continue;

            var input = buttons.HasFlag(button) ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key);
            pending.Enqueue((Clock.Frame + (lateness?.Range(0, LatestFrames + 1) ?? 0), input));
        }

        wanted = buttons;
        while (pending.TryPeek(out var next) && next.Frame <= Clock.Frame)
        {
            press(pending.Dequeue().Event);
        }
    }

    /// <summary>Releases everything without delay.</summary>
    public void LetGo()
    {
        pending.Clear();
        wanted = Buttons.None;
        foreach (var (_, key) in Keys) press(InputEvent.KeyUp(key));
    }
}
