namespace Pomi.Platform.Storage;

/// <summary>A file that holds its old or its new contents whenever a write fails or the process is killed.</summary>
public sealed class SafeFile(string path, Disk? disk = null)
{
    private readonly Disk disk = disk ?? new Disk();

    public string Path => path;

    /// <summary>The last good copy: what the file held before the latest write.</summary>
    public string BackupPath => path + ".bak";

    /// <summary>Replaces the contents, keeping the former ones as the last good copy.</summary>
    /// <remarks>Throws what <see cref="Disk.IsFailure"/> recognises.</remarks>
    public void Write(ReadOnlySpan<byte> contents)
    {
        if (File.Exists(path)) Replace(BackupPath, File.ReadAllBytes(path));
        Replace(path, contents);
    }

    /// <summary>
    /// Offers the contents to <paramref name="accept"/>, and failing that the last good copy. A file that it refuses is
    /// set aside under a new name, of which <paramref name="warn"/> is told. False when nothing was accepted.
    /// </summary>
    /// <remarks>Throws what <see cref="Disk.IsFailure"/> recognises.</remarks>
    public bool Read(Func<byte[], bool> accept, Action<string>? warn = null) =>
        Offer(path, accept, warn) || Offer(BackupPath, accept, warn);

    private bool Offer(string candidate, Func<byte[], bool> accept, Action<string>? warn)
    {
        if (!File.Exists(candidate)) return false;
        if (accept(File.ReadAllBytes(candidate))) return true;

        int number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        string aside = $"{path}.damaged-{number}";
        disk.Move(candidate, aside);
        warn?.Invoke($"{candidate} is damaged and was set aside as {aside}.");
        return false;
    }

    private void Replace(string target, ReadOnlySpan<byte> contents)
    {
        string temporary = path + ".tmp";
        using (var file = disk.Create(temporary))
        {
            disk.Write(file, contents);
            disk.Flush(file);
        }

        disk.Move(temporary, target);
    }
}
