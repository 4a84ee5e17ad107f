namespace Pomi.Tools;

/// <summary>The on-screen buttons that are held in a frame.</summary>
[Flags]
public enum Buttons { None = 0, Left = 1, Right = 2, Jump = 4, Star = 8, Bomb = 16 }
