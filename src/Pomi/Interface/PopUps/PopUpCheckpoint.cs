/*
 * Shows the price of a return and starts the waiting periods kept by components on the OK and
 * Cancel buttons, which OnCreate looks up.
 */
namespace Pomi.Interface;

/// <summary>Offers a paid return to the checkpoint: OK watches an advertisement, Cancel pays crystals.</summary>
public sealed class PopUpCheckpoint : PopUp
{
    private RewardCooldown? rewardCooldown;
    private CooldownControl? cooldownCrystalls;

    public Label TextCrystalls { get; set; } = null!;

    public Button ButtonClose { get; set; } = null!;

    /// <summary>
    /// Does nothing until OnCreate has run, or when the OK button carries no RewardCooldown.
    /// </summary>
    public void SetRewardCooldown() => rewardCooldown?.SetRewardCDparam();

    public void SetCrystallsCooldown() => cooldownCrystalls?.StartCooldown();

    public void SetCrystallsPrice(int crystalls) => TextCrystalls.Text = $"{crystalls}";

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardCooldown = ButtonOk.Get<RewardCooldown>();
        cooldownCrystalls = ButtonCancel.Get<CooldownControl>();
    }
}
