/*
 * Runs the mode named by its arguments and returns the exit code that a test waits for. A mode
 * owned by a test class is handed to that class, "pictures" checks drawing and returns 0, and what
 * is left opens a window on the probe scene. Tests get the command line from Command and watch the
 * process from outside.
 */
using Pomi.Desktop;

namespace Pomi.Tests.Desktop;

/// <summary>
/// What this assembly does when a test runs it as a program. Graphics can start only once in a process.
/// </summary>
public static class ProbeProgram
{
    public static readonly AssetFolder Assets = new(Path.Combine(AppContext.BaseDirectory, "Desktop/Probe/assets"));

    public static string[] Command(string mode) => ChildProcess.Dotnet("Pomi.Tests", mode);

    public static int Main(string[] arguments)
    {
        if (arguments is [SaveData.RestartTests.Mode]) return SaveData.RestartTests.PlaySession();
        if (arguments is [Pilot.Mode]) return Pilot.Run();
        if (arguments is [SaveData.KillTests.Mode]) return SaveData.KillTests.SaveOverAndOver();
        // The mode comes with the asset folder to be checked, so this case matches two arguments.
        // Its scene stays empty because the check does the work.
        if (arguments is [InstallTests.Mode, var root])
        {
            return DesktopHost.Run(_ => { }, new AssetFolder(root), check: InstallCheck.Run);
        }

        if (arguments is ["pictures"])
        {
            PictureChecks.Run();
            return 0;
        }

        // A mode without a branch, such as "input", runs the plain scene.
        return DesktopHost.Run(
            _ =>
            {
                var probe = new SceneObject("Probe");
                probe.Add(new Camera { Background = Color.Green });
                probe.Add<ProbeScene>();
                if (arguments is ["torn"]) probe.Add(new SpriteRenderer("torn"));
                if (arguments is ["sound"])
                {
                    probe.Add(new SoundSource { Clip = SoundClip.Load("tone"), Loop = true }).Play();
                }
            },
            Assets);
    }
}
