namespace Pomi.Tests.Platform;

/// <summary>An empty canvas, and a player's hands on it.</summary>
public abstract class ScreenTest : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected ScreenTest() => Root = Canvas.Create("Root");

    protected Stage Stage { get; } = new();

    protected UiRect Root { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays one frame for each event.</summary>
    protected void Do(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            Stage.Engine.Input.Push(input);
            Stage.Step();
        }
    }

    protected void Click(Vector2 at) => Do(InputEvent.FingerDown(at), InputEvent.FingerUp(at));

    protected void Drag(Vector2 from, Vector2 by) => Do(
    [
        InputEvent.FingerDown(from),
        .. Enumerable.Range(1, 10).Select(step => InputEvent.FingerMove(from + by * step / 10)),
        InputEvent.FingerUp(from + by),
    ]);

    /// <summary>Presses keys in order, and then releases them.</summary>
    protected void Strike(params KeyboardKey[] keys) =>
        Do([.. keys.Select(InputEvent.KeyDown), .. keys.Select(InputEvent.KeyUp)]);
}
