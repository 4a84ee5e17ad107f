namespace Pomi.Interface;

/// <summary>The HUD's row of indicators, one for each booster that is on.</summary>
public sealed class IndicatorsContainer : Component
{
    private const float LoseUnitVolume = 0.6f;

    /// <summary>The seconds for which the indicator of a spent booster stays.</summary>
    private const float RemovalDelay = 1;

    private readonly List<IndicatorBooster> indicators = [];

    public Template<IndicatorBooster> IndicatorTemplate { get; set; } = null!;

    /// <summary>Adds the booster's indicator, or updates the number on the one that it has.</summary>
    public void AddIndicator(int id, int units) => (Find(id) ?? Create(id)).Units = units;

    /// <summary>Shows that a unit was spent.</summary>
    public void UpdateIndicatorUnits(int id, int units)
    {
        if (Find(id) is not { } indicator) return;

        indicator.ShowLoseUnitEffect();
        indicator.Units = units;
        AudioControllerGame.Instance.PlaySound("booster_lose_unit", LoseUnitVolume);
        if (units < 1) CallAfter(RemovalDelay, () => RemoveIfSpent(indicator));
    }

    /// <summary>Forgets the indicators; they stay on the screen.</summary>
    public void ClearIndicators()
    {
        Log.Debug($" *** ClearIndicators indicators: {indicators.Count}");
        indicators.Clear();
    }

    private IndicatorBooster? Find(int id) => indicators.Find(indicator => indicator.Id == id);

    private IndicatorBooster Create(int id)
    {
        var indicator = IndicatorTemplate.SpawnUnder(Transform);
        indicator.Id = id;
        if (IconsBase.Instance?.GetBoosterIconParams(id) is { } icon) indicator.IconSprite = icon.Sprite;
        indicators.Add(indicator);
        return indicator;
    }

    /// <summary>The booster may have been refilled in the meantime.</summary>
    private void RemoveIfSpent(IndicatorBooster indicator)
    {
        if (!indicator.Exists() || indicator.Units > 0) return;
        indicators.Remove(indicator);
        indicator.Object.Remove();
    }
}
