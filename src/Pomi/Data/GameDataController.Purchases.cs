namespace Pomi.Data;

// Paying for the shop's items, and what each of them grants.
public sealed partial class GameDataController
{
    private const int GrantDelayFrames = 3;

    /// <summary>Pays for a slot and grants it. The caller has checked that she can afford it.</summary>
    public void BuyItem(ShopSlot slot, bool setBScreenIndex) => Pay(slot, () =>
    {
        if (slot.Type == SlotType.Special) GrantSpecial(slot.Id, setBScreenIndex);
        else if (slot.Type == SlotType.Boosters) Tell(BoosterMessage(slot), setBScreenIndex);
    });

    /// <summary>Pays for a slot and, if it is a booster, asks whether to use it now.</summary>
    public void BuyItemWithQuestion(ShopSlot slot, bool setBScreenIndex, Action? onYesCallback, Action? onNoCallback) =>
        Pay(slot, () =>
        {
            if (slot.Type != SlotType.Boosters) return;
            string question = $"{BoosterMessage(slot)}\n{GameTexts.Get("use")} ?";
            PopUpManager.Instance?.CreateSimplePopUp(new PopUpMessage(question, GameGlobalData.POP_UP_DIALOG)
            {
                IgnorePopUpExists = true,
                ActionYes = onYesCallback,
                ActionNo = onNoCallback,
                SwapButtons = true,
                SetBScreenIndex = setBScreenIndex,
            });
        });

    private static string BoosterMessage(ShopSlot slot) =>
        $"{GameTexts.Get("booster")}\n <color=#FFF100>\"{GameTexts.Get($"item_{slot.Type}_{slot.Id}")}\"</color>\n" +
        $" {GameTexts.Get("youHave")} <color=#FFF100>{slot.Count}</color> {GameTexts.Get("units")}";

    private static void Tell(string message, bool setBScreenIndex) =>
        PopUpManager.Instance?.CreateSimplePopUp(message, GameGlobalData.POP_UP_SIMPLE, true, setBScreenIndex);

    private static IEnumerator<Wait> GrantLater(Action grant)
    {
        yield return Wait.Seconds(GrantDelayFrames * Clock.Delta);
        grant();
    }

    private void Pay(ShopSlot slot, Action grant)
    {
        currentCoins -= Math.Max(0, slot.CostCoins);
        currentCrystals -= Math.Max(0, slot.CostCrystals);

        // The item and its price go into every copy in one save: a copy that had one without the other would hand the
        // price back, or take it for nothing.
        Save(localOnly: false);
        Analytics.LogEvent(
            "spend_virtual_currency",
            ("item_name", slot.ItemName),
            ("value", 0),
            ("virtual_currency_name", "crystals & coins"));
        StartRoutine(GrantLater(grant));
    }

    private void GrantSpecial(int id, bool setBScreenIndex)
    {
        switch (id)
        {
            case SpecialItem.CrystalsForAdvertisement:
                AdmobManager.Instance?.ShowRewarded(RewardSlot.General, forceLoad: false);
                break;
            case SpecialItem.ExtraCheckpoint:
                SetCheckpoints(maxCheckpointsCount + 1);
                Tell($"{GameTexts.Get("addedCheckpoints")} : {maxCheckpointsCount}", setBScreenIndex);
                break;
            case SpecialItem.ResetProgress:
                Tell(GameTexts.Get("resetProgress"), setBScreenIndex);
                ResetGameProgress();
                break;
        }

        Save(localOnly: false);
    }
}
