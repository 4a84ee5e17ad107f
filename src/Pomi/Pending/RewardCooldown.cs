/*
 * Takes the call to set its parameters, and holds no state.
 */
namespace Pomi.Services;

public sealed class RewardCooldown : Component
{
    public void SetRewardCDparam() { }
}
