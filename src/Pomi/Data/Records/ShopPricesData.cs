namespace Pomi.Data;

/// <summary>Holds a price table in a scene.</summary>
public sealed class ShopPricesData : Component
{
    public ShopPrice[] ShopPrices { get; set; } = [];
}
