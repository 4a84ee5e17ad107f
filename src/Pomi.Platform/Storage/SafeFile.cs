namespace Pomi.Platform.Storage;

/// <summary>A file that holds its old or its new contents whenever a write fails or the process is killed.</summary>
/// <remarks>
/// A symbolic link stays a link: what it points to is written, and the last good copy and the files set aside are kept
/// beside that.
/// </remarks>
public sealed class SafeFile(string path, Disk? disk = null)
{
    private readonly Disk disk = disk ?? new Disk();

    /// <summary>What the file held when it was last read or written here; null before that.</summary>
    private byte[]? known;

    /// <summary>How far a reader trusts what it is given.</summary>
    public enum Contents
    {
        /// <summary>It cannot be used at all.</summary>
        Refused,

        /// <summary>It can be used, but part of it is damaged: a whole copy is better.</summary>
        Flawed,

        Whole,
    }

    public string Path => path;

    /// <summary>The last good copy: what the file held before the latest write.</summary>
    public string BackupPath => RealPath + ".bak";

    /// <summary>The file itself, at the end of any symbolic links.</summary>
    private string RealPath => new FileInfo(path).LinkTarget is null
        ? path
        : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;

    /// <summary>Replaces the contents, keeping the former ones as the last good copy.</summary>
    /// <remarks>
    /// Contents that someone else put there since the last read or write are set aside rather than taken for the last
    /// good copy. Throws what <see cref="Disk.IsFailure"/> recognises.
    /// </remarks>
    public void Write(ReadOnlySpan<byte> contents)
    {
        string real = RealPath;
        if (File.Exists(real))
        {
            byte[] former = File.ReadAllBytes(real);
            if (known is null || former.AsSpan().SequenceEqual(known)) Replace(real + ".bak", former);
            else SetAside(real, null);
        }

        Replace(real, contents);
        known = contents.ToArray();
    }

    /// <summary>
    /// Offers the contents to <paramref name="accept"/>, and failing that the last good copy. A file that it refuses is
    /// set aside under a new name, of which <paramref name="warn"/> is told. False when nothing was accepted.
    /// </summary>
    /// <remarks>Throws what <see cref="Disk.IsFailure"/> recognises.</remarks>
    public bool Read(Func<byte[], bool> accept, Action<string>? warn = null) =>
        Read(bytes => accept(bytes) ? Contents.Whole : Contents.Refused, warn) is not null;

    /// <summary>
    /// The contents or the last good copy, whichever <paramref name="judge"/> trusts more; the file itself when they
    /// are trusted alike. Null when it refuses both. Whatever is not chosen and would be written over later is set
    /// aside under a new name first, of which <paramref name="warn"/> is told: nothing is lost.
    /// </summary>
    /// <remarks>Throws what <see cref="Disk.IsFailure"/> recognises.</remarks>
    public byte[]? Read(Func<byte[], Contents> judge, Action<string>? warn = null)
    {
        string real = RealPath;
        string backup = real + ".bak";
        var (main, mainIs) = Judge(real, judge);
        if (mainIs == Contents.Whole) return known = main;

        var (spare, spareIs) = Judge(backup, judge);
        if (spareIs > mainIs)
        {
            if (main is not null) SetAside(real, warn);
            return spare;
        }

        if (spare is not null) SetAside(backup, warn);
        if (mainIs == Contents.Flawed) return known = main;
        if (main is not null) SetAside(real, warn);
        return null;
    }

    private static (byte[]? Bytes, Contents Trust) Judge(string candidate, Func<byte[], Contents> judge)
    {
        if (!File.Exists(candidate)) return (null, Contents.Refused);
        byte[] bytes = File.ReadAllBytes(candidate);
        return (bytes, judge(bytes));
    }

    private void SetAside(string candidate, Action<string>? warn)
    {
        string real = RealPath;
        int number = 1;
        while (File.Exists($"{real}.damaged-{number}")) number++;
        string aside = $"{real}.damaged-{number}";
        disk.Move(candidate, aside);
        warn?.Invoke($"{candidate} is damaged and was set aside as {aside}.");
    }

    private void Replace(string target, ReadOnlySpan<byte> contents)
    {
        string temporary = RealPath + ".tmp";
        using (var file = disk.Create(temporary))
        {
            disk.Write(file, contents);
            disk.Flush(file);
        }

        disk.Move(temporary, target);
    }
}
