namespace Pomi.Platform.Services;

/// <summary>Hands an address to the browser or the mail application.</summary>
public interface IOpener
{
    /// <summary>Nothing visible happens when the address is of another kind, or nothing can open it.</summary>
    void Open(string address);
}
