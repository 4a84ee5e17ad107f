namespace Pomi.Content;

/// <summary>A level as the map sees it. Its place and its rewards follow from its name alone.</summary>
public sealed record MapStop(string Name)
{
    public const int LevelsPerWorld = 16;
    public const int Worlds = 4;
    public const float WorldWidth = 2560;

    /// <summary>The trail swings through these heights. Every fourth level is high, with its special one below.</summary>
    private static readonly float[] Heights = [335, 250, 345, 425, 350, 240, 330, 435];

    private static readonly Vector2 SpecialOffset = new(24, -205);

    /// <summary>Below its level, where neither the marker nor the arrow can cover it.</summary>
    private static readonly Vector2 GiftOffset = new(0, -122);

    public int Number { get; } = int.Parse(SceneNames.NumberText(Name));

    public bool IsSpecial => SceneNames.IsSpecialLevel(Name);

    /// <summary>From the map's lower left corner.</summary>
    public Vector2 Place => TrailAt(Number) + (IsSpecial ? SpecialOffset : Vector2.Zero);

    /// <summary>Every other level of the main trail has a gift.</summary>
    public Vector2? GiftPlace => !IsSpecial && Number % 2 == 1 ? Place + GiftOffset : null;

    // Wins and gifts grow with the shop's prices, so that every two or three levels buy something.
    public int WinCoins => (20 + 3 * Number) / 5 * 5 * (IsSpecial ? 2 : 1);

    public Bonus Gift() => new()
    {
        CoinsMinPrice = 20 + 2 * Number,
        CoinsMaxPrice = 35 + 3 * Number,
        CrystalsMinPrice = 2,
        CrystalsMaxPrice = 5 + Number / 8,
    };

    /// <summary>Where the level of that number stands on the main trail.</summary>
    public static Vector2 TrailAt(int number)
    {
        // The first world begins with Pomi's home, and the last one ends with the sign.
        var (world, index) = Math.DivRem(number - 1, LevelsPerWorld);
        float first = world == 0 ? 290 : 110;
        float last = WorldWidth - (world == Worlds - 1 ? 440 : 110);
        float x = world * WorldWidth + float.Lerp(first, last, index / (LevelsPerWorld - 1f));
        return new Vector2(x, Heights[index % Heights.Length]);
    }
}
