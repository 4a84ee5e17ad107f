namespace Pomi.Menus;

/// <summary>Something was done to a cell of a shop list.</summary>
public delegate void EventSLot(ShopSlot slot);
