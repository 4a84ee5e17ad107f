namespace Pomi.Platform.Services;

/// <summary>What the game may know about the machine.</summary>
/// <param name="Model">Its kind, without anything that names the player.</param>
/// <param name="Language">The system's language as two letters: "en", "ru".</param>
public sealed record DeviceInfo(string Model, string Language)
{
    public static DeviceInfo Current => Engine.Current.Service<DeviceInfo>();
}
