namespace Pomi.Aids;

/// <summary>The arrow and label of a <see cref="ShowTargetIndicator"/>, on a canvas.</summary>
public sealed class ArrowIndicator : Component
{
    public Vector2 TargetOffset { get; init; }

    /// <summary>A picture that points up, in the middle of the screen.</summary>
    public required Transform Arrow { get; init; }

    public required Label TextPro { get; init; }

    public bool OnScreenRotates { get; init; }

    public bool OffScreenRotates { get; init; }

    /// <summary>The element was in view when the arrow was last placed.</summary>
    public bool OnScreen { get; private set; }

    public void PointAt(Vector2 point, float border)
    {
        var place = ArrowPlace.Of(point + TargetOffset, new Vector2(border));
        OnScreen = place.IsOnScreen;
        place.Apply(Arrow, OnScreen ? OnScreenRotates : OffScreenRotates);

        // The label rides on the arrow, and is read upright.
        TextPro.Transform.Rotation = 0;
    }
}
