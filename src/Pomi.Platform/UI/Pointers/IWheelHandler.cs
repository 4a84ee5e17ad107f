namespace Pomi.Platform.UI;

/// <summary>A component that answers the mouse wheel turning over it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive is away from the player, or to the right.</param>
    void OnWheel(Vector2 notches);
}
