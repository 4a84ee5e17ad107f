using System.Text;

namespace Pomi.Platform.Storage;

/// <summary>The files that ship with the game. Paths are relative and use "/": "art/UI/panel.svg".</summary>
public interface IAssetSource
{
    bool Exists(string path);

    /// <exception cref="AssetException">The file is missing or cannot be read.</exception>
    byte[] Read(string path);

    /// <summary>The first bytes of a file, or all of it when it is no longer.</summary>
    /// <exception cref="AssetException">The file is missing or cannot be read.</exception>
    byte[] ReadStart(string path, int bytes)
    {
        byte[] whole = Read(path);
        return whole.Length <= bytes ? whole : whole[..bytes];
    }

    /// <summary>The paths of all files in and below a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, made once and shared by all runs: keep it immutable.
    /// </summary>
    T Cached<T>(string path, Func<string, T> parse) where T : class;
}

/// <summary>A file of the installation is missing or broken. The message says which, in one line.</summary>
public class AssetException(string message, Exception? cause = null) : SetupException(message, cause);

/// <summary>The current run's <see cref="IAssetSource"/>.</summary>
public static class Assets
{
    public static IAssetSource Source => Engine.Current.AssetSource;

    public static string ReadText(this IAssetSource source, string path) => Encoding.UTF8.GetString(source.Read(path));
}
