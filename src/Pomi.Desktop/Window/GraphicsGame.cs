using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pomi.Desktop;

/// <summary>A MonoGame game set up for flat drawing, and with its own pacing switched off.</summary>
internal class GraphicsGame : Game
{
    public GraphicsGame()
    {
        Graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected GraphicsDeviceManager Graphics { get; }

    /// <summary>Creates the graphics device.</summary>
    /// <exception cref="SetupException">The machine has no OpenGL to offer.</exception>
    public void Open()
    {
        try
        {
            ((IGraphicsDeviceManager)Graphics).CreateDevice();
        }
        catch (Exception error)
        {
            throw new SetupException(
                "Cannot start OpenGL. Install your graphics driver (on Debian: libgl1, libegl1, libgl1-mesa-dri).",
                error);
        }
    }
}
