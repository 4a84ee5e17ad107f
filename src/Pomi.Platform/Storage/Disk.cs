namespace Pomi.Platform.Storage;

/// <summary>
/// The steps by which a <see cref="SafeFile"/> is written. Tests override them to make each one fail.
/// </summary>
public class Disk
{
    /// <summary>Whether an exception is the file system saying no, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> contents) => file.Write(contents);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Puts one file in the place of another in a single step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
