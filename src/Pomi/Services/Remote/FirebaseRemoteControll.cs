/*
 * Brings together the end of FirebaseController's fetch and the request to look for a gift, which
 * may come in either order. OnCreate subscribes to the fetch and sees that it starts;
 * CheckForEvents starts one routine, which idles until isFetchCompleted is set. CheckEvent then
 * judges the gift, grants it through GameDataController and records its name in the preferences.
 */
using System.Globalization;

namespace Pomi.Services;

/// <summary>Gives the player the gift that the remote configuration describes, once.</summary>
public sealed class FirebaseRemoteControll : Component
{
    private Routine? corFetch;
    private bool isFetchCompleted;
    /// <summary>
    /// Set only when this run has granted a gift. One that the preferences already know leaves it
    /// false, so a later request checks again.
    /// </summary>
    private bool isEventsWatched;

    public static FirebaseRemoteControll? Instance => Single<FirebaseRemoteControll>.Known;

    /// <summary>Seconds between being asked, with the values there, and the gift.</summary>
    public float DelayShowEvents { get; set; }

    /// <summary>A gift is given once on this machine, and not once in each run.</summary>
    public bool RememberWatchedEvent { get; set; } = true;

    /// <summary>Waits to be asked, so that taking the cloud copy cannot undo the gift.</summary>
    public bool ShowEventAfterAuth { get; set; } = true;

    /// <summary>
    /// A stored choice wins. Without one, only a Russian device gets Russian: a French or Japanese
    /// one gets the English message.
    /// </summary>
    private static int GiftLanguage => GamePlayerPrefs.HasKey(PrefKeys.Language) ? Languages.Stored
        : Languages.OfDevice == Languages.Russian ? Languages.Russian
        : Languages.English;

    public void CheckForEvents()
    {
        if (isEventsWatched) Log.Debug(" Event is watched !");
        else if (corFetch is not { IsRunning: true }) corFetch = StartRoutine(CheckWhenFetched());
    }

    protected override void OnCreate()
    {
        if (!Single<FirebaseRemoteControll>.Keep(this) || FirebaseController.Instance is not { } controller) return;
        // Subscribed before the fetch is started, so that its end cannot be missed.
        controller.OnFireBaseFetchCompleted.Add(OnFetchCompleted);
        if (controller.IsInited) controller.FetchDataAsync();
        else controller.OnInited.Add(controller.FetchDataAsync);
    }

    private void OnFetchCompleted()
    {
        Log.Debug("****** OnFetchCompleted ********");
        isFetchCompleted = true;
        if (!ShowEventAfterAuth) CheckForEvents();
    }

    private IEnumerator<Wait> CheckWhenFetched()
    {
        while (!isFetchCompleted) yield return Wait.NextFrame;
        yield return Wait.Seconds(DelayShowEvents);
        CheckEvent();
    }

    private void CheckEvent()
    {
        var gift = FirebaseController.Instance?.GetFetchedData<FirebaseRemoteData.GiftData>("giftData");
        Log.Debug($"CheckEvent: {gift}");
        if (gift is not { name: { Length: > 0 } name }) return;

        bool isAlreadyGot = GamePlayerPrefs.GetBoolValue(name);
        Log.Debug($"isAlreadyGot: {isAlreadyGot} giftData.name: {name}");
        if (isAlreadyGot) return;
        // A list too short for the language gives null, and "50" parses where "50.5" does not.
        // Such a gift is left before its name is recorded, so a corrected one can still be given.
        if (gift.textsData?.ElementAtOrDefault(GiftLanguage)?.text is not { } message
            || !int.TryParse(gift.rewardCrystals, CultureInfo.InvariantCulture, out int crystals))
        {
            Log.Warning($"The gift {name} lacks its crystals or its text.");
            return;
        }

        GameDataController.Instance.GiveAGift(message, crystals, saveGame: true, saveLocalOnly: true);
        if (RememberWatchedEvent) GamePlayerPrefs.SetBoolData(name, true);
        isEventsWatched = true;
        Analytics.LogEvent("Gift_event", name, $"gift: {gift.rewardCrystals} crystals");
    }
}
