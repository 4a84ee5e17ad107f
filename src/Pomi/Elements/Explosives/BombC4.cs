namespace Pomi.Elements;

/// <summary>The plain sticky bomb that the heroine starts with.</summary>
public sealed class BombC4 : Bomb;
