namespace Pomi.Level;

/// <summary>Marks the part of a level's display that shows what the heroine carries.</summary>
public sealed class ItemsPanel : Component;
