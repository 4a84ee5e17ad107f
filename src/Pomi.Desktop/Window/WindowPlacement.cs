using System.Text.Json;

namespace Pomi.Desktop;

/// <summary>
/// Where the window was and how large, as the player left it, and whether it filled the screen. The place and size
/// are those of the window as it last was on the desktop, also when it was closed full screen.
/// </summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsFullScreen)
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    /// <summary>What was written; none when there is no file, or it is damaged or says nothing of use.</summary>
    public static WindowPlacement? Read(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path), Options);
            return read is { Width: > 0, Height: > 0 } ? read : null;
        }
        catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A failure loses only the place, so it is logged and nothing more.</summary>
    public void Write(string path)
    {
        try
        {
            string fresh = path + ".new";
            File.WriteAllText(fresh, JsonSerializer.Serialize(this, Options));
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep the window's place in {path}: {error.Message}");
        }
    }

    /// <summary>Whether enough of the window lies on one of these displays to be taken hold of.</summary>
    public bool IsOnAny(IEnumerable<(int X, int Y, int Width, int Height)> displays, int margin) => displays.Any(
        display => X + Width - margin >= display.X && X + margin <= display.X + display.Width
            && Y >= display.Y && Y + margin <= display.Y + display.Height);
}
