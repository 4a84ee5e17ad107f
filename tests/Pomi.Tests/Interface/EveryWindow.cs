/*
 * Holds a ready call for each window or variant, so that a test can loop over them and open each
 * on the manager it passes in. Nothing opens by itself: an opener looks up its texts and pictures
 * when it is called, so the game must be running by then.
 */
namespace Pomi.Tests.Interface;

/// <summary>Opens each window of a level with long texts and large numbers in it.</summary>
internal static class EveryWindow
{
    /// <summary>
    /// One method serves both win and loss, and another serves three kinds of simple window, so
    /// each variant needs its own entry. A new window is covered only once it is added to this
    /// list.
    /// </summary>
    public static readonly Action<PopUpManager>[] Openers =
    [
        windows => windows.CreateLevelFinishPopUp(GameTexts.Get("levelWin"), 7, 8, 1250, 25, 2, true, [], true),
        windows => windows.CreateLevelFinishPopUp(GameTexts.Get("levelLose"), 1, 8, 0, 0, 1, false, [], false),
        windows => windows.CreateCheckpointPopUp(GameTexts.Get("getCheckpoint"), 10, null, null, null, false),
        windows => windows.CreateBoostersPopUp(false, null),
        windows => windows.CreateOptionsPopUp(),
        windows => windows.CreateEmailPopUp(),
        windows => windows.CreateRateUsPopUp(null, null),
        windows => windows.CreateHelpPopUp(
            GameTexts.Get("cloudHelpGeneralLevel"),
            GameTexts.Get("cloudHelpAdditionalLevel"),
            "level_general_icon",
            "level_additional_icon"),
        windows => windows.CreateShopPopUp(
            GameTexts.Get("getbyWatchAds"), Sprite.Load("Items/bomb_0"), null, null, null, false, false,
            "buyItem", "+25"),
        windows => windows.CreateSimplePopUp(GameTexts.Get("areYouSureQuit"), GameGlobalData.POP_UP_DIALOG, false),
        windows =>
            windows.CreateSimplePopUp(GameTexts.Get("emailInvalidAdress"), GameGlobalData.POP_UP_NEGATIVE, false),
        windows => windows.CreateSimplePopUp(new PopUpMessage(GameTexts.Get("gotGift"), GameGlobalData.POP_UP_GIFT)
        {
            CoinsShow = 1500,
            CrystalsShow = 20,
            ImageName = "bonus",
        }),
    ];
}
