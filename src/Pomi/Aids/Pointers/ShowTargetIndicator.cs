namespace Pomi.Aids;

/// <summary>
/// Keeps an arrow on one element from the level's start, labels it with the distance while the heroine is in this
/// area, and puts it away for good when she leaves.
/// </summary>
public sealed class ShowTargetIndicator : Component
{
    public required DistanceWatch Watch { get; init; }

    public required ArrowIndicator ArrowIndicator { get; init; }

    /// <summary>The arrow's distance from every edge of the screen.</summary>
    public float RealBorder { get; init; }

    protected override void OnLateFrame()
    {
        if (Watch.WatchForLevelElement.Exists())
        {
            ArrowIndicator.PointAt(Watch.WatchForLevelElement.Transform.Position, RealBorder);
        }
    }

    protected override void OnTriggerEnter(Collider other) =>
        Watch.Enter(other, this, ArrowIndicator.Object, text => ArrowIndicator.TextPro.Text = text);

    protected override void OnTriggerExit(Collider other) => Watch.Leave(other, ArrowIndicator.Object);
}
