/*
 * Offers a signal for its opening but does not raise it itself.
 */
namespace Pomi.Elements;

public sealed class Exit : LevelElement
{
    public Signal OnExitOpened { get; } = new();
}
