namespace Pomi.Aids;

/// <summary>From whom the arrows measure, and the zones that she is in.</summary>
public sealed class ActivateObject
{
    public Transform? Target { get; set; }

    public int[] ZoneIds { get; set; } = [];
}

/// <summary>A target that has its arrow from the start.</summary>
public sealed record FixedTarget(
    string Title, Transform Target, int IndicatorID, int ZoneID = -1, float DistanceToActivate = 0);

/// <summary>
/// A level's arrows: each stands over its target, or at the screen's edge while the target is out of view.
/// </summary>
public sealed class OffScreenIndicator : Component
{
    private OffScreenIndicatorManager manager = null!;

    /// <summary>The object whose children the arrows are; without it, the scene's first canvas.</summary>
    public SceneObject? Canvas { get; set; }

    /// <summary>What stays free between an arrow and the sides, and the top and bottom.</summary>
    public Vector2 CanvasBorder { get; init; } = new(10);

    public Vector2 CanvasIndicatorSize { get; init; } = new(45);

    /// <summary>The styles. An indicator id is an index into them.</summary>
    public IReadOnlyList<Indicator> Indicators { get; init; } = [];

    public IReadOnlyList<FixedTarget> Targets { get; init; } = [];

    public ActivateObject ActivateObject { get; } = new();

    /// <param name="target">What the arrow points at.</param>
    /// <param name="indicatorID">Its style.</param>
    /// <param name="distance">Above 0, it shows only while the heroine is that near.</param>
    /// <param name="zoneID">From 1 on, it shows only while she is in that zone.</param>
    public void AddIndicator(Transform? target, int indicatorID, float distance = 0, int zoneID = -1) =>
        manager.AddIndicator(target, indicatorID, zoneID, distance);

    public void RemoveIndicator(Transform target) => manager.RemoveIndicator(target);

    public bool Shows(Transform target) => manager.ExistsIndicator(target);

    public void SetFreeze(bool state) => manager.Freeze(state);

    protected override void OnCreate()
    {
        manager = Object.Add(new OffScreenIndicatorManagerCanvas
        {
            IndicatorsParentObj = Canvas ??= Scene.Find<Canvas>()?.Object,
            Border = CanvasBorder,
            IndicatorSize = CanvasIndicatorSize,
            ActivateObject = ActivateObject,
            Indicators = Indicators,
        });
        manager.CheckFields();
        foreach (var known in Targets)
        {
            AddIndicator(known.Target, known.IndicatorID, known.DistanceToActivate, known.ZoneID);
        }
    }
}
