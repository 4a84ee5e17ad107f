using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

using var window = new BareWindow();
window.Run();

/// <summary>
/// A window of the game's size that clears itself and nothing more. Prints the stopwatch's ticks when its first frame
/// is on its way to the screen, and runs until it is ended.
/// </summary>
internal sealed class BareWindow : Game
{
    private bool isShown;

    public BareWindow()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
        Window.Title = "Bare";
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.CornflowerBlue);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (isShown) return;
        isShown = true;
        Console.WriteLine(Stopwatch.GetTimestamp());
    }
}
