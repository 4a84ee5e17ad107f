/*
 * Wires two buttons to the connectivity queries of GoogleServicesManager, one answered at once and
 * one through a callback, and shows either answer in the same pop-up.
 */
namespace Pomi.Services;

/// <summary>A debug panel that tries both ways of asking whether the machine is online.</summary>
public sealed class TestInet : Component
{
    public required Button ButtonReachable { get; init; }

    public required Button ButtonCheck { get; init; }

    protected override void OnStart()
    {
        ButtonReachable.Clicked.Add(() => Report(GoogleServicesManager.IsInternetReachable, "Internet Reachable!"));
        ButtonCheck.Clicked.Add(() =>
            GoogleServicesManager.CheckInternetConnection(isOnline => Report(isOnline, "The internet has answered!")));
    }

    /// <summary>
    /// With no pop-up manager there, the answer is dropped without a word.
    /// </summary>
    private static void Report(bool isOnline, string confirmation) => PopUpManager.Instance?.CreateSimplePopUp(
        isOnline ? confirmation : GameTexts.Get("internetFailed"), GameGlobalData.POP_UP_SIMPLE, false);
}
