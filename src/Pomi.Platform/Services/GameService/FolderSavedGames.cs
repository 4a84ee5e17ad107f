using System.Text;

namespace Pomi.Platform.Services;

/// <summary>
/// Saved-game slots as files in a folder, which may be on a synced drive. Works off the frame's path.
/// </summary>
/// <remarks>A slot is one file, so that its two halves cannot part: the description, a line break, the data.</remarks>
public sealed class FolderSavedGames(string folder, Action<string>? warn = null) : ISavedGames, IDisposable
{
    private const byte LineBreak = (byte)'\n';
    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(5);

    private Task last = Task.CompletedTask;

    public Task<SavedGame> ReadAsync(string slot) => Enqueue(() =>
    {
        var game = SavedGame.Empty;
        FileOf(slot).Read(bytes =>
        {
            int split = Array.IndexOf(bytes, LineBreak);
            if (split >= 0) game = new SavedGame(Encoding.UTF8.GetString(bytes, 0, split), bytes[(split + 1)..]);
            return split >= 0;
        }, warn);
        return game;
    });

    public Task WriteAsync(string slot, SavedGame game) => Enqueue(() =>
    {
        byte[] description = Encoding.UTF8.GetBytes(game.Description.ReplaceLineEndings(" "));
        Directory.CreateDirectory(folder);
        FileOf(slot).Write([.. description, LineBreak, .. game.Data]);
        return true;
    });

    public Task DeleteAsync(string slot) => Enqueue(() =>
    {
        if (!Directory.Exists(folder)) return false;
        var file = FileOf(slot);
        File.Delete(file.BackupPath);
        File.Delete(file.Path);
        return true;
    });

    /// <summary>Lets the writes that are under way finish.</summary>
    public void Dispose() => Task.WaitAny([last], ExitPatience);

    private SafeFile FileOf(string slot) => new(Path.Combine(folder, slot + ".save"));

    private Task<T> Enqueue<T>(Func<T> work)
    {
        var next = last.ContinueWith(_ => work(), TaskScheduler.Default);
        last = next;
        return next;
    }
}
