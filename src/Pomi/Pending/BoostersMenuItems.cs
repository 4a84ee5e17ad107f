/*
 * Takes the call that follows a watched ad and changes no slot.
 */
namespace Pomi.Aids;

public sealed class BoostersMenuItems : Component
{
    public void ActivateSlotByWatchedAd() { }
}
