/*
 * Passes clip names to the audio controller without a volume, and keeps the names of two shared
 * cues.
 */
namespace Pomi.Interface;

/// <summary>The sounds that every screen shares.</summary>
public static class InterfaceSounds
{
    public static void Play(string clip) => AudioControllerGame.Instance.PlaySound(clip);

    public static void Click() => Play("click_button");

    public static void NotEnoughMoney() => Play("not_enough_money");
}
