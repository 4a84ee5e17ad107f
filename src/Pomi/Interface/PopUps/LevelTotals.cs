namespace Pomi.Interface;

/// <summary>What the window at the end of a level counts up to.</summary>
internal readonly record struct LevelTotals(int Bonuses, int BonusesOnLevel, int Coins, int Crystals, int Stars);
