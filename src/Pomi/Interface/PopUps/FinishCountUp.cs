/*
 * Takes the totals in Prepare, which resets the rows and hides the stars, and then counts in a
 * single routine that Start runs on the window. CountAll passes on the waits of its helpers, so
 * the one handle stops the whole sequence at any row. Finish cuts it short and writes the final
 * texts. Prepare has to come before the other two, because it sets the totals and decides which
 * rows are shown.
 */
namespace Pomi.Interface;

/// <summary>Counts up the rows of a won level one after the other: bonuses, coins, crystals, stars.</summary>
internal sealed class FinishCountUp
{
    private const float BonusStep = 0.14f;
    private const float CoinStep = 0.04f;
    private const float CrystalStep = 0.05f;
    private const float StarStep = 0.4f;
    private const float PauseBetweenRows = 0.18f;
    private const int CoinPasses = 10;
    private const float BonusPulse = 1.08f;

    private readonly PopUpFinish window;
    private readonly Row bonuses;
    private readonly Row coins;
    private readonly Row crystals;
    private readonly List<StarFinish> stars;
    private readonly bool bonusesHolderActive;
    private LevelTotals totals;
    private Routine? counting;

    public FinishCountUp(PopUpFinish window)
    {
        this.window = window;
        (bonuses, coins, crystals) = (new(window.BonusesHolder), new(window.CoinsHolder), new(window.CrystalsHolder));
        stars = window.StarsHolder.Object.GetAllInChildren<StarFinish>();
        // Read once, here, because Prepare switches the same holder on and off later.
        bonusesHolderActive = bonuses.IsShown;
        window.BonusesHolder.Get<ScaleUpDownObject>()?.Maximum = BonusPulse;
    }

    /// <summary>
    /// A count that began with the bonuses is running: a tap finishes it instead of closing the window.
    /// </summary>
    public bool IsCalculation { get; private set; }

    public void Prepare(LevelTotals levelTotals, bool isWin)
    {
        Stop();
        totals = levelTotals;
        // The text comes from Bonuses, which reads the totals, so they are assigned before this.
        bonuses.Reset(isWin && bonusesHolderActive && (totals.Bonuses != 0 || totals.BonusesOnLevel != 0), Bonuses(0));
        coins.Reset(isWin, "0");
        crystals.Reset(isWin, "0");
        window.StarsHolder.Object.SetActive(isWin);
        stars.ForEach(star => star.HideStar());
    }

    public void Start()
    {
        // After a loss Prepare has hidden both rows, so nothing is counted.
        if (bonuses.IsShown || coins.IsShown) window.Restart(ref counting, CountAll().GetEnumerator());
    }

    /// <summary>Shows all totals at once.</summary>
    public void Finish()
    {
        // The routine ends first, or its next tick would overwrite the final texts.
        Stop();
        bonuses.Settle(Bonuses(totals.Bonuses));
        coins.Settle($"{totals.Coins}");
        crystals.Settle($"{totals.Crystals}");
        foreach (var star in stars.Take(totals.Stars)) star.ShowStar();
        if (window.IsCrystalBooster) window.ShowMultiCrystals();
    }

    private void Stop()
    {
        Component.Stop(ref counting);
        IsCalculation = false;
    }

    private string Bonuses(int count) => $"{count}/{totals.BonusesOnLevel}";

    private IEnumerable<Wait> CountAll()
    {
        IsCalculation = bonuses.IsShown;
        if (bonuses.IsShown)
        {
            foreach (var wait in CountByOne(bonuses, totals.Bonuses, BonusStep, Bonuses)) yield return wait;
        }

        foreach (var wait in CountCoins()) yield return wait;
        if (window.IsCrystalBooster) window.ShowMultiCrystals();
        foreach (var wait in CountByOne(crystals, totals.Crystals, CrystalStep, count => $"{count}")) yield return wait;

        // At least one star is shown, and no more than the list holds; Clamp throws if the list is
        // empty.
        for (int i = 0; i < Math.Clamp(totals.Stars, 1, stars.Count); i++)
        {
            stars[i].ShowStar();
            InterfaceSounds.Play($"star_{i + 1}");
            yield return Wait.Seconds(StarStep);
        }

        IsCalculation = false;
    }

    private static IEnumerable<Wait> CountByOne(Row row, int total, float step, Func<int, string> format)
    {
        // A total of 3 ticks 1, 2, 3. A total of 0 makes one silent pass that leaves the text
        // alone.
        for (int count = Math.Min(1, total); count <= total; count++)
        {
            if (total > 0) row.Tick(format(count), isAudible: true);
            yield return Wait.Seconds(step);
        }

        yield return Wait.Seconds(PauseBetweenRows);
    }

    private IEnumerable<Wait> CountCoins()
    {
        // Whole division: 57 coins give steps of 5 and 11 ticks, up to 55, and the line after the
        // loop writes 57. Below 10 coins the step is 0, so the loop must end after one tick that
        // shows 0.
        int step = totals.Coins / CoinPasses;
        int count = 0;
        do
        {
            count += step;
            coins.Tick($"{count}", isAudible: totals.Coins > 0);
            yield return Wait.Seconds(CoinStep);
        }
        while (step > 0 && count + step <= totals.Coins);

        coins.Text.Text = $"{totals.Coins}";
        yield return Wait.Seconds(PauseBetweenRows);
    }

    private sealed class Row(ItemUIHolder holder)
    {
        public Label Text { get; } = holder.GetInChildren<Label>()!;

        public bool IsShown => holder.Object.IsActiveSelf;

        public void Reset(bool isShown, string text)
        {
            holder.Object.SetActive(isShown);
            Text.Text = text;
        }

        public void Tick(string text, bool isAudible)
        {
            if (isAudible) InterfaceSounds.Play("calculate");
            holder.Pulse();
            Text.Text = text;
        }

        public void Settle(string text)
        {
            // The pulse belongs to the holder, so stopping the count does not end it.
            holder.ScaleUpDown?.StopScaling();
            Text.Text = text;
        }
    }
}
