/*
 * Holds one shop item's name, type, count and prices in coins and crystals.
 */
namespace Pomi.Menus;

public sealed class ShopSlot : Component
{
    public int Type { get; set; }
    /// <summary>
    /// Hides the inherited `Id`; a `Component` reference reaches the other one.
    /// </summary>
    public new int Id { get; set; }
    public string ItemName { get; set; } = "";
    public int CostCoins { get; set; }
    public int CostCrystals { get; set; }
    public int Count { get; set; }
}
