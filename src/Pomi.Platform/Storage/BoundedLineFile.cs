using System.Text;

namespace Pomi.Platform.Storage;

/// <summary>
/// A file of lines that, once full, becomes <c>NAME.old</c> and starts afresh. For use from any thread.
/// </summary>
public sealed class BoundedLineFile(string path, int maxBytes = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;

    /// <summary>Adds a line. False when the disk refused it: a record is not worth stopping the game for.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes) bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    file = Open();
                }

                file.Write(bytes);
                return true;
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    // Unbuffered, so that the last lines before a crash are there to be read.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
