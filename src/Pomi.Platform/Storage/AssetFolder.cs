/*
 * Serves the game's files from one root folder and keeps parsed results as long as the object
 * lives. Installed looks for that folder on first use. Read and ReadStart go through Reading,
 * which turns disk errors into AssetException, while List goes through Cached, so a folder is
 * listed once and the result shared.
 */
using System.Collections.Concurrent;

namespace Pomi.Platform.Storage;

/// <summary>Assets in a folder on disk.</summary>
public sealed class AssetFolder(string root) : IAssetSource
{
    private static readonly Lazy<AssetFolder> Found = new(Locate);

    /// <summary>
    /// The type is part of the key, so one path can be held in several parsed forms.
    /// </summary>
    private readonly ConcurrentDictionary<(string Path, Type Kind), Lazy<object>> parsed = new();

    /// <summary>The "assets" folder beside the program or, in a checkout, above it.</summary>
    public static AssetFolder Installed => Found.Value;

    public string Root => root;

    /// <summary>Whether the folder itself is there.</summary>
    public bool IsPresent => Directory.Exists(root);

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public byte[] Read(string path) => Reading(path, () => File.ReadAllBytes(Path.Combine(root, path)));

    public byte[] ReadStart(string path, int bytes) => Reading(path, () =>
    {
        // A buffer size of 1 turns off read-ahead, so only the bytes asked for are read.
        using var file = new FileStream(Path.Combine(root, path), FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        var start = new byte[Math.Min(bytes, file.Length)];
        file.ReadExactly(start);
        return start;
    });

    public IReadOnlyList<string> List(string folder) => Cached(folder, _ =>
    {
        var directory = Path.Combine(root, folder);
        // A missing folder gives an empty list, which is cached like any other.
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal).ToArray();
    });

    /// <remarks>
    /// A thread that asks while another parses the file waits for that one's result. A failure is not kept, so the
    /// next to ask tries again.
    /// </remarks>
    public T Cached<T>(string path, Func<string, T> parse) where T : class
    {
        var key = (path, typeof(T));
        // Racing threads may each make a Lazy, but only the stored one is used, so the file is
        // parsed once.
        var entry = parsed.GetOrAdd(key, static (key, make) => new(() => make(key.Path)), parse);
        try
        {
            return (T)entry.Value;
        }
        catch
        {
            // A Lazy keeps its exception, so the entry must go before a retry can work. Matching
            // the value as well spares a newer entry from another thread.
            parsed.TryRemove(KeyValuePair.Create(key, entry));
            throw;
        }
    }

    private static byte[] Reading(string path, Func<byte[]> read)
    {
        try
        {
            return read();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"assets/{path} is missing or unreadable. Restore it, or fetch the game again.", cause);
        }
    }

    private static AssetFolder Locate()
    {
        // Climbs from the program's folder to the root of the drive; the nearest "assets" wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate)) return new AssetFolder(candidate);
        }

        throw new AssetException("The folder \"assets\" is missing. Put it beside the program, or fetch the game again.");
    }
}
