/*
 * Builds two templates, one of bare text and one of a coin with a number beside it; neither sets
 * the text itself.
 */
namespace Pomi.Content;

/// <summary>The numbers that float up from where something was gained.</summary>
public static class FloatingTexts
{
    public static Template<GameTextMesh> Amount { get; } = new("Amount", text =>
    {
        text.Add(new WorldText { Size = 0.6f });
        text.Add<GameTextMesh>();
    });

    public static Template<Coins> CoinBadge { get; } = new("CoinBadge", badge =>
    {
        // Keeps the badge upright even if it was spawned turned.
        badge.Transform.Rotation = 0;
        badge.Child("Coin", new Vector2(-0.28f, 0)).Add(new SpriteRenderer("Elements/coin", SortingOrders.Text));
        // Aligned to the left, so that longer numbers grow away from the coin.
        badge.Child("Amount").Add(new WorldText
        {
            Size = 0.42f,
            Color = Color.Hex(0xffe066),
            Alignment = TextAnchor.MiddleLeft,
        });
        badge.Add<Coins>();
    });
}
