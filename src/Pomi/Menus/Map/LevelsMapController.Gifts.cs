/*
 * Pays out gifts in coins and crystals: a press on an icon's gift, or a reward granted elsewhere
 * in the class, goes through Pay, which leaves saving to its caller.
 */
namespace Pomi.Menus;

// Paying out gifts.
public sealed partial class LevelsMapController
{
    /// <summary>Coins come in multiples of this.</summary>
    private const int CoinStep = 5;

    public void OnBonusClick(LevelIcon icon)
    {
        if (icon.bonus is not { } gift) return;
        Pay("gotGift", gift.CoinsPrice, gift.CrystalsPrice);
        if (Data.GetLevelDataByName(icon.LevelName) is not { } record) return;
        // Must precede the save, or a reloaded game would offer the gift again.
        record.bonusTaked = true;
        SaveEverywhere();
    }

    private static void SaveEverywhere() => Saves.SaveGame(localOnly: false, popupSavedCloud: false);

    private void Pay(string textKey, int rawCoins, int crystals)
    {
        // Integer division drops the remainder, so 137 becomes 135 and anything from 0 to 4 pays
        // no coins.
        int coins = rawCoins / CoinStep * CoinStep;
        PopUpManager.Instance?.CreateSimplePopUp(
            new PopUpMessage(GameTexts.Get(textKey), GameGlobalData.POP_UP_GIFT) { CoinsShow = coins, CrystalsShow = crystals });
        SetGameMoneyTextFields(Data.CurrentCoins + coins, Data.CurrentCrystals + crystals);

        // Adding 0 would pay the last level's earnings a second time.
        if (coins > 0) Data.AddCurrentCoins(coins);
        if (crystals > 0) Data.AddCurrentCrystals(crystals);
    }
}
