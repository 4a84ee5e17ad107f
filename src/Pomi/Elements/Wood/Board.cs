namespace Pomi.Elements;

/// <summary>A loose plank.</summary>
public sealed class Board : WoodElement;
