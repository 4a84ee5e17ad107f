namespace Pomi.Elements;

/// <summary>A solid piece of a level. The kinds differ in how they break.</summary>
public class Block : LevelElement;
