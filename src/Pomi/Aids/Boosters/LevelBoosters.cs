namespace Pomi.Aids;

/// <summary>The boosters that one level offers, in the order in which its frame shows them.</summary>
/// <param name="LevelName">The exact name of the level's scene.</param>
/// <param name="BoostersOnLevel">The offer.</param>
public sealed record LevelBoosters(string LevelName, BoosterOnLevel[] BoostersOnLevel);
