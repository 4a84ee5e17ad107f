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
    private bool isFailing;

    /// <param name="file">Where the store lives.</param>
    /// <param name="warn">Told, on any thread, when writing starts to fail. Writing is tried again and again.</param>
    /// <exception cref="SetupException">The file is there but cannot be opened.</exception>
    public FilePreferenceStore(SafeFile file, Action<string> warn)
    {
        this.file = file;
        this.warn = warn;
        try
        {
            file.Read(TryLoad, warn);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new SetupException($"Cannot read {file.Path}: check its permissions. {error.Message}");
        }

        timer = new Timer(_ => Flush());
    }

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
                isFailing = false;
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                if (!isFailing) warn($"Cannot save progress to {file.Path}: {error.Message}");
                isFailing = true;
                OnChanged();
            }

            return !isFailing;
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
}
