namespace Pomi.Data;

/// <summary>The saved result of one level. The members are named as the save document names them.</summary>
public sealed class LevelData
{
    /// <summary>The level's scene, and the record's key.</summary>
    public string? levelName { get; set; }

    public int levelNum { get; set; }

    public bool opened { get; set; }

    public bool completed { get; set; }

    public int bonusesCollected { get; set; }

    public int bonusesOnLevel { get; set; }

    /// <summary>1 to 3; 0 for a special level that is open but not yet won.</summary>
    public int starsCollected { get; set; }

    public int coinsCollected { get; set; }

    /// <summary>The gift beside the level on the map has been taken.</summary>
    public bool bonusTaked { get; set; }

    public int time { get; set; }

    public override string ToString() =>
        $" levelName {levelName} levelNum {levelNum} opened {opened} completed {completed}" +
        $" bonusesCollected {bonusesCollected} bonusesOnLevel {bonusesOnLevel} starsCollected {starsCollected}" +
        $" coinsCollected {coinsCollected} bonusTaked {bonusTaked} time {time} ";
}
