/*
 * Lists the text keys that TextChecks demands, built from space-separated blocks by Words and from
 * numbered series by Numbered. Order matters twice. TextChecks walks Required from start to end
 * and reports a missing key at the last one it found, so with gameHelp_7 missing the fault points
 * at gameHelp_6; a new key belongs where the text files have it. And static initialisers run from
 * top to bottom, so Credits has to stay above InTwoPieces and Game, and Game above Required, or a
 * list would be spread while still null.
 */
namespace Pomi.Tools;

/// <summary>The keys that the text files must have.</summary>
public static class TextKeys
{
    public static IReadOnlyList<string> Credits { get; } = Words(
        "developer marketing graphicDesign 3dModel soundDesign");

    /// <summary>Those whose text the game splits at "|".</summary>
    public static IReadOnlyList<string> InTwoPieces { get; } = ["loadFromCloud", .. Credits];

    /// <summary>Those of <c>game.yaml</c>, in its order.</summary>
    public static IReadOnlyList<string> Game { get; } =
    [
        .. Words("""
            settings customization authors play youtubeChannel achievements eng ru english russian off on cancel
            loadCloud saveCloud savedInCloud ok cloudHelpGeneralLevel cloudHelpAdditionalLevel cloudHelpBonus
            cloudHelpCostumization polygonHelp cloudHelpAchievements rateUs rate
            """),
        .. Numbered("push_remind_", 1, 3),
        .. Words("""
            videoadsHelp resurrectedAds getCheckpoint linkUnavailable getbyWatchAds walkthroughHelp walkthrough
            """),
        .. Numbered("gameHelp_", 0, 25),
        .. Words("""
            checkPoint needPinkKey needBlueKey needGreenKey gotGift gotReward areYouSureQuit areYouSureBuy
            notEnoughMoney googleConnectFailed IOSConnectFailed internetFailed loadFromCloud needSaveCloudData
            new_items_available
            """),
        .. Numbered("lets_shopping_", 1, 5),
        .. Words("""
            loading skip dontShowIntro use levelWin levelLose levelSimple NeedLevel levelAdditional levelPolygon
            levelsMap tryAgainPomi tips needLevel comingLevelsSoon shopButtonShells shopButtonBombs shopButtonSpecial
            shopButtonSkins shopButtonBoosters shopButtonCurrentItem comingSoon itemPurchased itemLocked itemNew
            addedCheckpoints resetProgress buyCash freePrice watchAds cantbuynow booster boosters units youHave buyItem
            loadingData SavingData googleConnectLoading googleServicesLoading adsLoading
            """),
        .. Numbered("item_0_", 0, 20),
        .. Numbered("item_1_", 0, 20),
        .. Words("item_2_0 item_2_1 item_2_4"),
        .. Numbered("item_4_", 0, 9),
        .. Numbered("dicription_4_", 0, 9),
        .. Words("dicription_2_0 dicription_2_1 dicription_2_4 boosters_help"),
        .. Credits,
        .. Words("""
            emailUs outteam contactus policy emailEnterSubject emailEnterMail emailEnterText emailInvalidAdress
            emailEmptyText emailSendError emailSendSuccess emailSend
            """),
    ];

    /// <summary>
    /// Game comes first because TextChecks starts its search for the place of a missing key at the
    /// top of game.yaml. A key that stands in the files but not here raises no fault for that.
    /// </summary>
    public static IReadOnlyList<string> Required { get; } =
    [
        .. Game,
        .. Numbered("achievement_", 1, 10),
        .. Numbered("achievementGoal_", 1, 10),
        .. Words("adLabel adClose adRewardIn adCollect nothingToSave"),
        .. Words("saveFailedDiskFull saveFailedNotAFile saveFailedNotAllowed saveFailedOther"),
        .. Numbered("adTitle_", 0, 2),
        .. Numbered("adText_", 0, 2),
    ];

    /// <summary>
    /// Line breaks count as separators so that a raw string can run over several lines; dropping
    /// empty entries absorbs a CR LF pair or a doubled space. Tabs do not separate.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Both ends are included: "push_remind_", 1, 3 gives three keys, push_remind_1 to
    /// push_remind_3. The numbers get no leading zeros.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => stem + number);
}
