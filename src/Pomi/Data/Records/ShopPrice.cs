namespace Pomi.Data;

/// <summary>A row of a price table.</summary>
public sealed class ShopPrice
{
    public Sprite? sprite;
    public int moneyType;
    public int count;
    public int price;

    public override string ToString() => $"moneyType {moneyType} count {count} price {price}";
}
