namespace Pomi.Menus;

/// <summary>One level's button on the map: its number, and a lock or the stars won.</summary>
public sealed class LevelIcon : Component, IPointerHandler
{
    public const string LockName = "ImgLock";
    public const string StarsName = "StarsCont";

    /// <summary>What the name of each of the three images of a won star contains.</summary>
    public const string WonStarName = "StarWin";

    /// <summary>The level's scene.</summary>
    public required string LevelName { get; init; }

    /// <summary>The level whose win opens a special one; empty for the others.</summary>
    public string NeededLevelToOpen { get; set; } = "";

    /// <summary>The coins that winning the level pays.</summary>
    public int MinCoinsWin { get; init; }

    /// <summary>The gift beside it, if it has one.</summary>
    public Bonus? bonus { get; init; }

    public int Time { get; init; }

    /// <summary>Its picture while it is locked.</summary>
    public required Sprite SpriteMain { get; init; }

    /// <summary>Its picture once it is open, won or not.</summary>
    public required Sprite SpriteCompleted { get; init; }

    /// <summary>The picture of a special level, locked or open.</summary>
    public required Sprite SpriteAdditional { get; init; }

    public Color ColorTextSimple { get; set; } = Color.White;

    public Color ColorTextCompleted { get; set; } = Color.White;

    /// <summary>Raised each time it is shown while its level is completed.</summary>
    public Signal OnCompleted { get; } = new();

    /// <summary>Raised by a press, also while it is locked.</summary>
    public Signal EventLevelIcon { get; } = new();

    /// <summary>12 for both Level_12 and Level_12X.</summary>
    public int LevelNum { get; private set; } = -1;

    public int LevelType => IsSpectialLevel ? GameGlobalData.LEVEL_TYPE_ADDITIONAL : GameGlobalData.LEVEL_TYPE_MAIN;

    public bool IsSpectialLevel { get; set; }

    public bool Opened { get; set; }

    public bool Completed { get; set; }

    public void LevelIconUpdate(bool opened, int stars)
    {
        Opened = opened;
        IsSpectialLevel = SceneNames.IsSpecialLevel(LevelName);
        LevelNum = int.Parse(SceneNames.NumberText(LevelName));
        Require<Image>().Sprite = IsSpectialLevel ? SpriteAdditional : opened ? SpriteCompleted : SpriteMain;

        var textNum = GetInChildren<Label>()!;
        textNum.Text = IsSpectialLevel ? $"{LevelNum}x" : $"{LevelNum}";
        textNum.Color = opened ? ColorTextCompleted : ColorTextSimple;
        Object.FindChild(LockName)!.SetActive(!opened);

        var starsContainer = Object.FindChild(StarsName)!;
        starsContainer.SetActive(opened);
        var won = starsContainer.SelfAndDescendants(includeInactive: true).Where(star => star.Name.Contains(WonStarName));
        foreach (var (index, star) in won.Index()) star.SetActive(opened && index < stars);

        if (Completed) OnCompleted.Raise();
    }

    public void ShowEffect() => Get<ScaleUpDownObject>()?.StartScaleUpDown(0);

    public void CheckBonus() => bonus?.ShowEffect();

    public void RemoveBonus() => bonus?.Object.SetActive(false);

    /// <summary>Forgets all listeners of its press.</summary>
    public void CreateEvent() => EventLevelIcon.Clear();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Require<Button>().Enabled) return;
        EventLevelIcon.Raise();
        InterfaceSounds.Click();
    }

    protected override void OnCreate() => LevelIconUpdate(opened: false, stars: 0);
}
