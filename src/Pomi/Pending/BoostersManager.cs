/*
 * Answers questions about boosters with a fixed no and takes commands without acting on them.
 * `IsBoosterDelayUse` is the only state that callers can change.
 */
namespace Pomi.Aids;

public sealed record BoosterEventAgrs(int Id);

public sealed class BoostersManager : Component
{
    public static BoostersManager? Instance => Single<BoostersManager>.Known;
    /// <summary>
    /// Made with the manager, so it can be subscribed to at once.
    /// </summary>
    public Signal<BoosterEventAgrs> OnBoosterActivate { get; } = new();
    public bool IsBoosterDelayUse { get; set; }
    public bool IsBoostersAvailableOnScene(string sceneName) => false;
    public bool IsActiveBooster(int id) => false;
    public void SetActiveBooster(int id) { }
    public bool IsBoosterBusy(int id) => false;
    public void DiactivateBooster(int id) { }
    /// <summary>
    /// Returns at once and invokes neither callback, so a caller must not wait for one.
    /// </summary>
    public void StartBoosterAction(
        int boosterId, float timeBusy, float delayUpdateBooster, float delayAction, float delayEffects,
        bool showEffectOnActivate, Action? callback, Action? callbackUnbusy) { }
}
