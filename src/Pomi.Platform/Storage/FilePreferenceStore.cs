namespace Pomi.Platform.Storage;

/// <summary>The player's preference store: written in the background soon after a change, and when disposed.</summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore, IDisposable
{
    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.5);

    private readonly SafeFile file;
    private readonly Action<string> warn;
    private readonly Timer timer;
    private readonly Lock writing = new();
    private bool isDirty;
    private WriteFault? failing;

    /// <param name="file">Where the store lives.</param>
    /// <param name="warn">Told, on any thread, when writing starts to fail. Writing is tried again and again.</param>
    /// <param name="isWhole">
    /// Whether what a copy of the file holds is sound. A copy that is not is used only when no sound one is there.
    /// </param>
    /// <exception cref="SetupException">The file is there but cannot be opened.</exception>
    public FilePreferenceStore(SafeFile file, Action<string> warn, Func<IPreferenceStore, bool>? isWhole = null)
    {
        this.file = file;
        this.warn = warn;
        try
        {
            if (file.Read(bytes => Judge(bytes, isWhole), warn) is { } chosen) TryLoad(chosen);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new SetupException($"Cannot read {file.Path}: check its permissions. {error.Message}");
        }

        timer = new Timer(_ => Flush());
    }

    /// <summary>
    /// Writing has started to fail, and why. Raised on any thread, once until a write succeeds again.
    /// </summary>
    public event Action<WriteFault>? WriteFailed;

    /// <summary>Why the last write failed; null when it did not.</summary>
    public WriteFault? Failing => failing;

    public override void Save() => timer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);

    /// <summary>Writes what has changed and waits for the disk. False when that failed.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            if (!Interlocked.Exchange(ref isDirty, false)) return true;
            try
            {
                file.Write(ToJson());
                failing = null;
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                bool isNew = failing is null;
                failing = Disk.FaultOf(error, file.Path);
                if (isNew)
                {
                    warn($"Cannot save progress to {file.Path}: {error.Message}");
                    WriteFailed?.Invoke(failing.Value);
                }

                OnChanged();
            }

            return failing is null;
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }

    protected override void OnChanged()
    {
        // Only the first change starts the wait, so a stream of changes cannot put the write off.
        if (!Interlocked.Exchange(ref isDirty, true)) timer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
    }

    private static SafeFile.Contents Judge(byte[] bytes, Func<IPreferenceStore, bool>? isWhole)
    {
        var probe = new MemoryPreferenceStore();
        if (!probe.TryLoad(bytes)) return SafeFile.Contents.Refused;
        return isWhole is null || isWhole(probe) ? SafeFile.Contents.Whole : SafeFile.Contents.Flawed;
    }
}
