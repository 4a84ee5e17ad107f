namespace Pomi.Menus;

// Which levels are open, and starting one.
public sealed partial class LevelsMapController
{
    private const string FirstLevel = "Level_1";
    private const string FinalLevel = "Level_84";
    private const float TwoStarShare = 0.6f;
    private const int VisitsPerReminder = 3;

    /// <summary>A press on an icon waits this long to see whether it was the start of a drag.</summary>
    private const float TapDelay = 0.15f;

    /// <summary>The pixels that the map may have moved in a tap.</summary>
    private const float TapSlack = 10;

    /// <summary>The special levels that this visit opens, until their icons have shown it.</summary>
    private readonly List<(LevelData Record, LevelIcon Icon)> listSpecialIconsData = [];

    private Routine? openNextCor;
    private Routine? startLevelCor;

    /// <summary>Seconds until the next level opens, not counting the curtain.</summary>
    public float ShowNextDelay { get; set; } = 0.5f;

    /// <summary>The record of the level that the player has just come from, if she won it.</summary>
    private static LevelData? JustWon =>
        GameGlobalData.LAST_LEVEL_IS_WIN && Data.GetLevelDataByName(Data.LastPlayedLevelName) is { completed: true } won
            ? won
            : null;

    public LevelIcon? GetIconByLevelName(string? name) => levelsIcons.Find(icon => icon.LevelName == name);

    public bool IsSpecialListContainsData(string name) =>
        listSpecialIconsData.Exists(entry => entry.Record.levelName == name);

    public void OnLevelIconCLick(LevelIcon icon) => Restart(ref startLevelCor, StartUnlessDragged(icon));

    /// <summary>Goes into an open level; of a locked one, says what opens it.</summary>
    public void StartSelectedLevel(LevelIcon icon)
    {
        if (!icon.Opened)
        {
            string needed = icon.NeededLevelToOpen is "" ? $"{PreviousOnTrail(icon)}" : icon.NeededLevelToOpen.Split('_')[1];
            string message = $"{GameTexts.Get("needLevel")} {GameTexts.Get("levelSimple")} {needed}";
            PopUpManager.Instance?.CreateSimplePopUp(message, GameGlobalData.POP_UP_SIMPLE, ignorePopUpExists: true);
            return;
        }

        Analytics.LogEvent(icon.LevelName + "_started", "Started", icon.LevelName);
        GamePlayerPrefs.SetIntData(PrefKeys.MinCoinsWin, icon.MinCoinsWin);
        GameManager.Instance?.LoadScene(icon.LevelName);
    }

    /// <summary>The map's own rule: unlike the end of a level, it gives none where there was nothing to collect.</summary>
    private static int StarsOf(LevelData record) => record.bonusesOnLevel == 0
        ? 0
        : ((float)record.bonusesCollected / record.bonusesOnLevel) switch { 1 => 3, >= TwoStarShare => 2, _ => 1 };

    private static void OpenAndUpdateLevelIcon(LevelData record, LevelIcon icon)
    {
        int stars = StarsOf(record);
        Log.Debug($"starsCollected: {record.bonusesCollected} starsOnLevel: {record.bonusesOnLevel} starsFinish: {stars}");
        icon.LevelIconUpdate(record.opened, stars);
    }

    private static void CheckFinalLevel()
    {
        if (JustWon?.levelName != FinalLevel) return;
        GameGlobalData.LAST_LEVEL_IS_WIN = false;
        Analytics.LogEvent("game_completed");
    }

    private void FillLevelsIcons()
    {
        levelsIcons.ForEach(Fill);
        if (GetIconByLevelName(Data.LastPlayedLevelName) is { } lastPlayed)
        {
            ShowLastPlayed(lastPlayed);
            RemindOfShop();
        }

        FindNextLevelIcon();
        GamePlayerPrefs.SetBoolData(PrefKeys.ComingSoonWatched, true);
    }

    private void Fill(LevelIcon icon)
    {
        icon.EventLevelIcon.Clear();
        icon.EventLevelIcon.Add(() => OnLevelIconCLick(icon));
        icon.bonus?.EventBonus.Clear();
        icon.bonus?.EventBonus.Add(() => OnBonusClick(icon));

        if (Data.GetLevelDataByName(icon.LevelName) is { } record)
        {
            icon.Completed = record.completed;
            OpenAndUpdateLevelIcon(record, icon);
            if (record is { completed: true, bonusTaked: false }) icon.CheckBonus();
            else icon.RemoveBonus();
        }
        else if (icon is { IsSpectialLevel: true, Opened: false } && !IsSpecialListContainsData(icon.LevelName)
            && Data.GetLevelDataByName(icon.NeededLevelToOpen) is { completed: true })
        {
            listSpecialIconsData.Add((new() { levelName = icon.LevelName, levelNum = icon.LevelNum, opened = true }, icon));
        }
    }

    /// <summary>Once there is nothing left to unlock, some wins end in a word about the shop.</summary>
    private void RemindOfShop()
    {
        if (GameGlobalData.PREVIEW_SCENE_NAME == SceneNames.Customization) return;
        if (JustWon is null or { levelName: FirstLevel }) return;
        if (Scene.Find<ItemsData>()?.IsSlotsOpened([SlotType.Shells, SlotType.Bombs]) != true) return;

        int visits = GamePlayerPrefs.GetIntData(PrefKeys.RemindShop, 0);
        if (visits % VisitsPerReminder == 0) ShowCloudShopping();
        GamePlayerPrefs.SetIntData(PrefKeys.RemindShop, visits + 1);
    }

    private void FindNextLevelIcon()
    {
        int lenData = Data.ListLevelsData.Count;
        int lastLevelNum = levelsIcons
            .Where(icon => !icon.IsSpectialLevel && Data.GetLevelDataByName(icon.LevelName) is not null)
            .Select(icon => icon.LevelNum).DefaultIfEmpty().Max();
        if (lenData > 0) Data.SetSpecialLevelsData(listSpecialIconsData.Select(entry => entry.Record));

        Stop(ref openNextCor);
        if (lenData == levelsIcons.Count) return;

        // The trail has a stop for each level that there is, so the next may lie more than one number on.
        var next = levelsIcons.Where(icon => !icon.IsSpectialLevel && icon.LevelNum > lastLevelNum).MinBy(icon => icon.LevelNum);
        if (next is { Opened: false })
        {
            openNextCor = StartRoutine(OpenNextLevel(next));
        }
    }

    /// <summary>No record is written for the next level: it opens anew on every visit until it is won.</summary>
    private IEnumerator<Wait> OpenNextLevel(LevelIcon next)
    {
        if (next == iconWithPomi)
        {
            ArrowOnLevel.Object.SetActive(false);
            next.LevelIconUpdate(opened: true, stars: 0);
        }

        yield return Wait.Seconds(ShowNextDelay);
        foreach (var (record, icon) in listSpecialIconsData)
        {
            OpenAndUpdateLevelIcon(record, icon);
            icon.ShowEffect();
        }

        listSpecialIconsData.Clear();
        if (next.Opened) yield break;
        next.LevelIconUpdate(opened: true, stars: 0);
        next.ShowEffect();
        ShowArrow(next);
    }

    /// <summary>The number of the main level before this one on the trail.</summary>
    private int PreviousOnTrail(LevelIcon icon) => levelsIcons
        .Where(other => !other.IsSpectialLevel && other.LevelNum < icon.LevelNum)
        .Select(other => other.LevelNum).DefaultIfEmpty(icon.LevelNum - 1).Max();

    private IEnumerator<Wait> StartUnlessDragged(LevelIcon icon)
    {
        GameGlobalData.LAST_LEVEL_IS_WIN = false;
        yield return Wait.Seconds(TapDelay);
        if (MathF.Abs(previewXScroll - Content.Transform.Position.X) <= TapSlack) StartSelectedLevel(icon);
    }
}
