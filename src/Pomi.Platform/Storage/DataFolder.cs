namespace Pomi.Platform.Storage;

/// <summary>The folder of the player's files, held by one running copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    public const string PathVariable = "POMI_DATA_DIR";

    private const int LockedOnLinux = 11;
    private const int LockedOnMacOs = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly FileStream instanceLock;

    /// <summary>Creates the folder if need be and takes its lock, which the system frees if the process dies.</summary>
    /// <exception cref="SetupException">It cannot be written, or another copy of the game holds it.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            instanceLock = new FileStream(PathOf("pomi.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(PathOf("write-check.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMacOs or LockedOnWindows)
        {
            throw new SetupException($"Pomi is already running with the files in {Path}: close that window first.");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            instanceLock?.Dispose();
            throw new SetupException(
                $"Cannot write to {Path}: make it writable, or set {PathVariable} to another folder.", error);
        }
    }

    /// <summary>The folder that <c>POMI_DATA_DIR</c> names, or else the system's place for a user's data.</summary>
    public static string UsualPath => Environment.GetEnvironmentVariable(PathVariable) is { Length: > 0 } chosen
        ? chosen
        : System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Pomi");

    public string Path { get; }

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <inheritdoc cref="FilePreferenceStore(SafeFile, Action{string}, Func{IPreferenceStore, bool})"/>
    public FilePreferenceStore OpenPreferences(Action<string> warn, Func<IPreferenceStore, bool>? isWhole = null) =>
        new(new SafeFile(PathOf("preferences.json")), warn, isWhole);

    /// <inheritdoc cref="SettingsReader.Load"/>
    public GameSettings ReadSettings() => SettingsReader.Load(PathOf("settings.json"));

    public void Dispose() => instanceLock.Dispose();
}
