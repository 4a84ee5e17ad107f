/*
 * Holds a scene's arrows and their styles and tells whether a target already has an arrow, while a
 * subclass makes, places, freezes and removes them. CheckFields only logs a style without any
 * picture; the style stays usable.
 */
namespace Pomi.Aids;

/// <summary>Keeps a scene's arrows. A subclass decides what they are drawn on.</summary>
public abstract class OffScreenIndicatorManager : Component
{
    public IReadOnlyList<Indicator> Indicators { get; init; } = [];

    protected List<Tarvex.ArrowIndicator> ArrowIndicators { get; } = [];

    public abstract void AddIndicator(Transform? target, int indicatorID, int zoneID, float distance);

    public abstract void RemoveIndicator(Transform target);

    public abstract void Freeze(bool state);

    /// <summary>
    /// One match is enough: a target can have several arrows when a style sets ForceAdd.
    /// </summary>
    public bool ExistsIndicator(Transform target) => ArrowIndicators.Exists(arrow => arrow.Target == target);

    public void CheckFields()
    {
        if (Indicators.Any(style => style.OnScreenSprite is null && style.OffScreenSprite is null))
        {
            Log.Error(
                "You should add at least one Sprite for offScreen or onScreen. Otherwise this Indicator is useless.");
        }
    }

    protected abstract void UpdateIndicatorPosition(Tarvex.ArrowIndicator arrowIndicator);
}
