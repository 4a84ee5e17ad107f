using System.Runtime;

namespace Pomi.Desktop;

/// <summary>
/// A record, beside the program, of the methods that a start compiles. The next start compiles them ahead on other
/// cores while the window opens, which brings its first frame a good tenth of a second sooner. Where the program's
/// folder cannot be written, each start compiles as it goes.
/// </summary>
internal static class StartupProfile
{
    private const string FileName = "startup.jitprofile";

    /// <summary>To be called first thing.</summary>
    public static void Start()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(FileName);
    }
}
