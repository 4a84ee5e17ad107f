namespace Pomi.Menus;

/// <summary>
/// Shows the coins and crystals. It counts from the present balance to the one it is given, so it is told first, and
/// the money is paid after.
/// </summary>
public sealed class PanelMoney : Component
{
    private const float CountsPerSecond = 1.5f;
    private const float CountingScale = 1.05f;

    /// <summary>The boosters frame shows no coins.</summary>
    public Label? TextCoins { get; init; }

    public required Label TextCrystals { get; init; }

    private static GameDataController Data => GameDataController.Instance;

    public void ShowCoins(int coins) => StartRoutine(Count(TextCoins, Data.CurrentCoins, coins));

    public void ShowCrystals(int crystals) => StartRoutine(Count(TextCrystals, Data.CurrentCrystals, crystals));

    /// <summary>Shows both. A 0 stands for the present balance.</summary>
    public void Show(int coins, int crystals)
    {
        ShowCoins(coins != 0 ? coins : Data.CurrentCoins);
        ShowCrystals(crystals != 0 ? crystals : Data.CurrentCrystals);
    }

    private static IEnumerator<Wait> Count(Label? text, int from, int to)
    {
        if (text is null) yield break;
        text.Transform.LocalScale = new Vector2(CountingScale);
        for (float share = 0; ;)
        {
            share += CountsPerSecond * Clock.Delta;
            int shown = share >= 1 ? to : (int)double.Lerp(from, to, share);
            text.Text = $"{shown}";
            if (shown == to) break;
            yield return Wait.NextFrame;
        }

        text.Transform.LocalScale = Vector2.One;
    }
}
