/*
 * Builds one StandIns over the player's data folder, an SMTP mail client and the system's program
 * for opening addresses. The constructor does the wiring, and callers then work through StandIns,
 * whose delegates lead back into this object. The three stores belong to this object, which shares
 * them with StandIns and closes them in Dispose.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pomi.Desktop;

/// <summary>The <see cref="StandIns"/> over the player's files and this machine's programs.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly FilePreferenceStore achievements;
    private readonly FolderSavedGames savedGames;
    private readonly BoundedLineFile analytics;

    public DesktopServices(DataFolder folder, GameSettings settings, Action<string> warn)
    {
        achievements = new FilePreferenceStore(new SafeFile(folder.PathOf("achievements.json")), warn);
        // An unset cloud folder falls back to "cloud" inside the data folder.
        savedGames = new FolderSavedGames(
            folder.PathOf(settings.CloudFolder == "" ? "cloud" : settings.CloudFolder), warn);
        analytics = new BoundedLineFile(folder.PathOf("analytics.jsonl"));
        // The mail password and the device's description are read once, here, so a later change to
        // either goes unseen.
        StandIns = new StandIns
        {
            Settings = settings,
            Folder = folder.Path,
            Achievements = achievements,
            SavedGames = savedGames,
            RecordEvent = line => analytics.Append(line),
            Launch = Launch,
            CanLaunch = CanLaunch,
            Mail = new SmtpMailClient(),
            MailPassword = Environment.GetEnvironmentVariable(MailSecret.Variable) ?? "",
            Device = new DeviceInfo(
                $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
                CultureInfo.CurrentUICulture.TwoLetterISOLanguageName),
        };
    }

    public StandIns StandIns { get; }

    public void Dispose()
    {
        savedGames.Dispose();
        achievements.Dispose();
        analytics.Dispose();
    }

    /// <summary>The program that hands an address to the browser or the mail application.</summary>
    private static string OpenerProgram => OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>Windows always has its opener; elsewhere it is a program that may be missing.</summary>
    private static bool CanLaunch() => OperatingSystem.IsWindows()
        || (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, OpenerProgram)));

    /// <summary>The address is one argument of the system's opener. No shell sees it.</summary>
    private static bool Launch(string address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OpenerProgram, [address]);
        // A child process inherits a copy of this one's environment, so the mail password is taken
        // out of that copy. This process keeps its own.
        start.Environment.Remove(MailSecret.Variable);
        try
        {
            // Disposing lets go of the handle only; the opener runs on.
            using var process = Process.Start(start);
            // True means that the opener started, not that it showed the address, for its exit
            // code is not read.
            return process is not null;
        }
        catch (Win32Exception error)
        {
            // Start throws this when the program is missing or cannot be run, and the caller gets
            // false instead.
            Log.Warning($"Cannot open {address}: {error.Message}");
            return false;
        }
    }
}
