namespace Pomi.Menus;

/// <summary>Marks a window for choosing items. It has no behaviour.</summary>
public sealed class ChooseItemsWindow : Component;
