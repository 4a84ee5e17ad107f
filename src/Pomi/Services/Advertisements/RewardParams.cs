namespace Pomi.Services;

/// <summary>The latest request for a rewarded advertisement.</summary>
public sealed class RewardParams
{
    /// <summary>One of <see cref="RewardSlot"/>.</summary>
    public int index = RewardSlot.General;

    /// <summary>The unit that was chosen for it, also when a test unit was asked for in its place.</summary>
    public string rewardId = "";

    public override string ToString() => $"RewardParams index: {index} rewardId: {rewardId}";
}
