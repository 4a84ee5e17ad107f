/*
 * Loads and shows interstitials, holding one connection at a time in interstitialAd.
 * ShowInterstitialAd shows a loaded one at once, or requests one with canInterstitialShow set, so
 * that the loaded handler shows it on arrival. TryLoadInterstitial clears that flag and only
 * preloads, after a network check. Closing and failing both end in EndInterstitial, which drops
 * the connection and ends the process.
 */
namespace Pomi.Services;

public sealed partial class AdmobManager
{
    private static readonly LoadingEventArgs InterstitialOverlay = new(LoadingType.LoadingInterstitialAds, 0, 8, true);

    private AdConnection? interstitialAd;
    private int selectedInterstitial;
    private bool isInterstitialLoading;

    /// <summary>The interstitial being loaded is to be shown as soon as it arrives.</summary>
    private bool canInterstitialShow;

    public InterstitialParams InterstitialParams { get; } = new();

    /// <summary>One was asked for, and has not yet closed, failed or been given up.</summary>
    public bool IsInterstialInProcess { get; private set; }

    public Signal OnInterstitialClosed { get; } = new();

    private bool IsInterstitialLoaded => interstitialAd is { Ad.IsLoaded: true };

    /// <summary>An empty name stands for the current scene.</summary>
    public bool IsForbiddenScene(string sceneName) =>
        ForbiddenScenes.Contains(sceneName == "" ? Scene.Name : sceneName);

    public void ShowInterstitialAd(int indexId)
    {
        bool isForbidden = IsForbiddenScene("");
        Log.Debug($"ShowInterstitialAd loaded: {IsInterstitialLoaded} isForbidden: {isForbidden} index: {indexId}");
        // Leaves before any state changes, so no loading or closing signal follows a call in a
        // forbidden scene.
        if (isForbidden) return;

        InterstitialParams.index = indexId;
        IsInterstialInProcess = true;
        if (IsInterstitialLoaded)
        {
            DoShowInterstitial();
        }
        else
        {
            // HandleInterstitialOnLoaded reads this flag to tell a wanted advertisement from a
            // preload, so it must be set before the load can finish.
            canInterstitialShow = true;
            RequestInterstitial(indexId);
        }

        OnStartLoading.Raise(InterstitialOverlay);
    }

    /// <summary>Preloads an interstitial; with <paramref name="async"/>, not before the end of the frame.</summary>
    public void TryLoadInterstitial(string checkScene, bool async)
    {
        // False both when the scene forbids advertisements and when one is already loaded; neither
        // case needs a request.
        isInterstitialLoading = !IsForbiddenScene(checkScene) && !IsInterstitialLoaded;
        if (!isInterstitialLoading) return;

        canInterstitialShow = false;
        GoogleServicesManager.CheckInternetConnection(isOnline =>
        {
            if (isOnline) StartRoutine(Preload(async));
            else isInterstitialLoading = false;
        });
    }

    /// <summary>Gives up waiting. An interstitial that arrives late is still shown.</summary>
    public void StopProcessInterstitial()
    {
        // The connection and canInterstitialShow are left alone, which is what lets a late arrival
        // still be shown.
        OnStopLoading.Raise();
        IsInterstialInProcess = false;
    }

    /// <summary>
    /// The process flag is tested after the wait, so a request made during the rest of the frame
    /// counts too.
    /// </summary>
    private IEnumerator<Wait> Preload(bool atEndOfFrame)
    {
        if (atEndOfFrame) yield return Wait.EndOfFrame;

        // A slow check must not replace an interstitial that has been asked for since: nobody would hear it close.
        if (IsInterstialInProcess) isInterstitialLoading = false;
        else RequestInterstitial(InterstitialParams.Any);
    }

    private void RequestInterstitial(int indexId)
    {
        string adId = ChooseId(InterstitialIds, indexId, LoopInterstitialIds, ref selectedInterstitial);
        // The old connection goes first, so that its queued events cannot be taken for those of
        // the new advertisement.
        DropInterstitial();
        bool isForbidden = IsForbiddenScene("");
        Log.Debug($"***** RequestInterstitial interstitialAd:  {adId} isForbidden : {isForbidden} testAds: {TestAds}");
        var ad = Network.Create(AdKind.Interstitial, TestAds ? Network.TestInterstitialId : adId);
        interstitialAd = new AdConnection(
            ad, HandleInterstitialOnLoaded, HandleInterstitialOnFaildedToLoad, HandleInterstitialOnClosed);
        // Comes last, once the handlers are attached and the field is set, so that no event is
        // missed or finds the old state.
        ad.Load();
    }

    private void DoShowInterstitial()
    {
        Log.Debug("*** DoShowInterstitial");
        OnStopLoading.Raise();
        interstitialAd?.Ad.Show();
    }

    private void DropInterstitial()
    {
        // Detached before disposal, so that whatever the disposal raises, or is still queued,
        // reaches no handler.
        interstitialAd?.Detach();
        interstitialAd?.Ad.Dispose();
        interstitialAd = null;
    }

    private void HandleInterstitialOnLoaded()
    {
        isInterstitialLoading = false;
        Log.Debug($"*** HandleInterstitialOnLoaded canInterstitialShow: {canInterstitialShow}");
        if (canInterstitialShow) DoShowInterstitial();
        // Cleared after use, so one request leads to one showing.
        canInterstitialShow = false;
    }

    private void HandleInterstitialOnFaildedToLoad(string error)
    {
        Log.Info($"*** HandleInterstitialOnFaildedToLoad LoadAdError: {error}");
        // A failure does not raise OnInterstitialClosed; those who wait learn of it through
        // OnStopLoading and IsInterstialInProcess.
        EndInterstitial();
    }

    private void HandleInterstitialOnClosed()
    {
        Log.Debug("*** HandleInterstitialOnClosed");
        // Listeners run while IsInterstialInProcess is still true and the closed advertisement is
        // still held; the next call clears both.
        OnInterstitialClosed.Raise();
        EndInterstitial();
    }

    private void EndInterstitial()
    {
        isInterstitialLoading = false;
        DropInterstitial();
        StopProcessInterstitial();
    }
}
