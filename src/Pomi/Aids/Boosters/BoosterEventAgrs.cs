namespace Pomi.Aids;

/// <summary>Tells which booster has been switched on.</summary>
public sealed record BoosterEventAgrs(int Id);
