namespace Pomi.Elements;

/// <summary>The noise that loose things make when they hit something.</summary>
internal static class Impacts
{
    /// <summary>A slower impact is silent.</summary>
    private const float AudibleSpeed = 4;

    public static void PlaySound(in Contact contact, string soundName, float volume)
    {
        if (soundName.Length == 0 || contact.RelativeSpeed < AudibleSpeed) return;
        AudioControllerGame.Instance.PlaySound(soundName, volume);
    }
}
