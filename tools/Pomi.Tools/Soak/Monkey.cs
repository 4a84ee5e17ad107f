/*
 * Turns draws from a seeded sequence into input for a headless game. Act is one turn: with a
 * living player and no interruption open it mostly toggles a play key, otherwise it fiddles with
 * pointer, wheel, text, focus or controls, and then frames pass. The sequence is shared with
 * whoever passed it in, so adding, dropping or reordering a draw changes what a seed plays.
 */
namespace Pomi.Tools;

/// <summary>A player with no idea: presses, clicks, drags and types whatever a seed says.</summary>
public sealed class Monkey(HeadlessGame game, SeededRandom chance)
{
    /// <summary>
    /// Repeats are weights: Right is picked twice as often as Left, which carries her onwards
    /// through a level.
    /// </summary>
    private static readonly KeyboardKey[] PlayKeys =
    [
        KeyboardKey.Right, KeyboardKey.Right, KeyboardKey.Left, KeyboardKey.Space, KeyboardKey.Space, KeyboardKey.J, KeyboardKey.K,
    ];

    private static readonly KeyboardKey[] OtherKeys = [KeyboardKey.Escape, KeyboardKey.Enter, KeyboardKey.Backspace, KeyboardKey.Tab];
    private static readonly string[] Words = ["pomi", "a@example.org", "<color=#f00>", "ポミ\n", "  "];

    /// <summary>Every control that a click would reach now.</summary>
    public static List<Control> Controls(HeadlessGame game) =>
        Scene.FindAll<Control>().FindAll(control => game.CanReach(control.Require<UiRect>()));

    /// <summary>Does one thing, and lets a few frames pass.</summary>
    public void Act()
    {
        // In a level it mostly plays, or it would never get away from the start.
        var isPlaying = Scene.Find<Player>() is { IsDead: false } && !Interruptions.AreOpen;
        // Outside play the left side is false and no number is drawn.
        if (isPlaying && chance.Value() < 0.96f) Toggle(chance.Pick(PlayKeys));
        else Fiddle();

        game.Step(chance.Range(1, 25));
    }

    /// <summary>
    /// Does nothing, and draws nothing, when no control is within reach.
    /// </summary>
    public void ClickAnyControl()
    {
        if (Controls(game) is { Count: > 0 } controls) game.Click(chance.Pick(controls).Require<UiRect>().ScreenRect.Center);
    }

    /// <summary>
    /// A pressed key stays down over later turns until it is picked again, so running and jumping
    /// can overlap.
    /// </summary>
    private void Toggle(KeyboardKey key)
    {
        if (Inputs.IsDown(key)) game.Release(key);
        else game.Press(key);
    }

    private void Fiddle()
    {
        var input = game.Engine.Input;
        switch (chance.Range(0, 16))
        {
            case 0: game.Click(Anywhere()); break;
            case 1: Drag(chance.Range(0, 3)); break;
            case 2: input.Push(InputEvent.WheelTurned(Anywhere(), new Vector2(0, chance.Range(-6, 7)))); break;
            case 3: input.Push(InputEvent.Typed(chance.Pick(Words))); break;
            case 4: input.Push(InputEvent.FocusLost); break;
            case 5 or 6: game.Hold(chance.Pick(OtherKeys)); break;
            // All numbers from 7 up end here, which makes a click on a control the likeliest
            // choice.
            default: ClickAnyControl(); break;
        }
    }

    private void Drag(int finger)
    {
        const int Frames = 8;
        var (from, to) = (Anywhere(), Anywhere());
        game.Engine.Input.Push(InputEvent.FingerDown(from, finger));
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Step();
            // Frame 2 of 8 puts the finger a quarter of the way along, and frame 8 exactly at the
            // end, where it is then lifted. Without the cast the division would give 0 until the
            // last frame.
            game.Engine.Input.Push(InputEvent.FingerMove(Vector2.Lerp(from, to, (float)frame / Frames), finger));
        }

        game.Engine.Input.Push(InputEvent.FingerUp(to, finger));
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(chance.Value(), chance.Value());
}
