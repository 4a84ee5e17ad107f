namespace Pomi.Platform.Storage;

/// <summary>
/// The steps by which a <see cref="SafeFile"/> is written. Tests override them to make each one fail.
/// </summary>
public class Disk
{
    /// <summary>ENOSPC, on Linux and macOS alike.</summary>
    private const int NoSpace = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>Whether an exception is the file system saying no, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>What a failure to write <paramref name="path"/> calls for.</summary>
    public static WriteFault FaultOf(Exception error, string path) => error switch
    {
        _ when Directory.Exists(path) => WriteFault.NotAFile,
        UnauthorizedAccessException => WriteFault.NotAllowed,
        IOException { HResult: NoSpace or DiskFullOnWindows or HandleDiskFullOnWindows } =>
            WriteFault.DiskFull,
        _ => WriteFault.Other,
    };

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> contents) => file.Write(contents);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Puts one file in the place of another in a single step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}

/// <summary>Why a file could not be written, as far as the player can do something about it.</summary>
public enum WriteFault
{
    Other,

    /// <summary>There is no room left on the disk.</summary>
    DiskFull,

    /// <summary>A folder stands where the file belongs.</summary>
    NotAFile,

    /// <summary>The system does not let the game write there.</summary>
    NotAllowed,
}
