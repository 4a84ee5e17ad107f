namespace Pomi.Platform.Services;

/// <summary>Hands an address to the browser or the mail application.</summary>
public interface IOpener
{
    /// <summary>
    /// Whether <see cref="Open"/> would hand the address on: it is a web or mail address, not one that only holds a
    /// place, and there is something on this machine to open it.
    /// </summary>
    bool CanOpen(string address);

    /// <returns>False when the address was not handed on, or nothing took it.</returns>
    bool Open(string address);
}
