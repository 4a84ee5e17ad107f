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
        savedGames = new FolderSavedGames(
            folder.PathOf(settings.CloudFolder == "" ? "cloud" : settings.CloudFolder), warn);
        analytics = new BoundedLineFile(folder.PathOf("analytics.jsonl"));
        StandIns = new StandIns
        {
            Settings = settings,
            Folder = folder.Path,
            Achievements = achievements,
            SavedGames = savedGames,
            RecordEvent = line => analytics.Append(line),
            Launch = Launch,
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

    /// <summary>The address is one argument of the system's opener. No shell sees it.</summary>
    private static void Launch(string address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        start.Environment.Remove(MailSecret.Variable);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Cannot open {address}: {error.Message}");
        }
    }
}
