/*
 * Makes the running window readable to a test in another process. OnFrame turns each input into a
 * line on standard output and moves the marker, and Draw shows the marker as pixels. Tests compare
 * whole lines, so the wording of a line is part of the contract.
 */
namespace Pomi.Tests.Desktop;

/// <summary>
/// Prints every input, counts clicks in the preferences, and draws a blue tile where the last one was.
/// </summary>
public sealed class ProbeScene : Renderer
{
    private Vector2 marker = Screen.Area.Center;

    public override Rect Bounds => Rect.Unit;

    protected override void OnFrame()
    {
        var store = Engine.Current.Service<IPreferenceStore>();
        var clipboard = Engine.Current.Service<IClipboard>();
        foreach (var input in Inputs.Events)
        {
            if (input.Kind == InputKind.FingerUp) store.SetInt("clicks", store.GetInt("clicks") + 1);
            if (input.Kind == InputKind.FingerUp) marker = input.Position;
            Console.WriteLine($"{input.Kind} {Describe(input)}");
        }

        if (Inputs.WasPressed(KeyboardKey.Home)) clipboard.Text = "ポミ";
        if (Inputs.WasPressed(KeyboardKey.End)) Console.WriteLine($"Clipboard {clipboard.Text}");
    }

    /// <summary>
    /// The identity matrix leaves the marker in screen units, so the camera does not move the tile.
    /// </summary>
    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view) =>
        list.AddSprite(Sprite.Load("tile"), Rect.Around(marker, new Vector2(40)), Matrix3x2.Identity, Color.White);

    /// <summary>
    /// Casting drops the fraction, so a position of 519.5 is printed as 519.
    /// </summary>
    private static string Describe(InputEvent input) => input.Kind switch
    {
        InputKind.Text => input.Text,
        InputKind.Wheel => $"{input.Wheel.Y:0}",
        InputKind.KeyDown or InputKind.KeyRepeat or InputKind.KeyUp => $"{input.Key}",
        _ => $"{(int)input.Position.X},{(int)input.Position.Y}",
    };
}
