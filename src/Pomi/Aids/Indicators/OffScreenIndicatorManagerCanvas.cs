/*
 * Goes through the arrows in each late frame, drops those whose target is gone, and places and
 * fades the others. AddIndicator builds a picture and perhaps a label under IndicatorsParentObj,
 * and Drop takes both away. Reach is worked out anew from ActivateObject, which the owner shares
 * and the zones write to, so a change there needs no call to this class.
 */
namespace Pomi.Aids;

/// <summary>Draws the arrows on a canvas, and places them once everything else of the frame has moved.</summary>
public sealed class OffScreenIndicatorManagerCanvas : OffScreenIndicatorManager
{
    private const float LabelSpacing = 2.5f;

    private static readonly Vector2 Parked = new(-1000);
    private static readonly Vector2 LabelSize = new(120, 40);

    private bool isFreeze;

    public SceneObject? IndicatorsParentObj { get; init; }

    public Vector2 Border { get; init; } = new(10);

    public Vector2 IndicatorSize { get; init; } = new(45);

    public required ActivateObject ActivateObject { get; init; }

    // Crossed, since an arrow at the side of the screen lies on its side.
    private Vector2 RealBorder => Border + new Vector2(IndicatorSize.Y, IndicatorSize.X) / 2;

    public static Vector2 RotatePointAroundPivot(Vector2 point, Vector2 pivot, float angle) =>
        pivot + (point - pivot).Rotated(angle);

    /// <summary>
    /// A refused call only logs. An id below 0 or past the last style yields null and is refused
    /// too.
    /// </summary>
    public override void AddIndicator(Transform? target, int indicatorID, int zoneID, float distance)
    {
        if (!target.Exists())
        {
            Log.Info("The target is null!");
        }
        else if (Indicators.ElementAtOrDefault(indicatorID) is not { } style)
        {
            Log.Error("Indicator ID not valid. Check Off Screen Indicator Indicators list.");
        }
        else if (!style.ForceAdd && ExistsIndicator(target))
        {
            Log.Warning("Target already added: " + target.Name);
        }
        else
        {
            ArrowIndicators.Add(NewArrow(target, style, zoneID, distance));
        }
    }

    public override void RemoveIndicator(Transform target)
    {
        // Finds the first match only, so a target with two arrows needs two calls.
        if (ArrowIndicators.Find(arrow => arrow.Target == target) is { } found) Drop(found);
        else Log.Warning("Target no longer exists: " + target.Name);
    }

    public override void Freeze(bool state) => isFreeze = state;

    protected override void OnStart()
    {
        if (IndicatorsParentObj?.Get<Canvas>() is not null) return;

        Log.Error("The canvas field of OffScreenIndicator requires a canvas object.");
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        // Runs backwards because Drop shortens the list: only arrows already visited move down.
        // While frozen, arrows neither move nor get dropped.
        for (var i = ArrowIndicators.Count - 1; i >= 0 && !isFreeze; i--)
        {
            var arrow = ArrowIndicators[i];
            if (!arrow.Target.Exists())
            {
                // Otherwise it would stand for ever where its target was last seen.
                Drop(arrow);
                continue;
            }

            // Placing comes first, since it may start a change of look that UpdateEffects then
            // advances in the same frame.
            UpdateIndicatorPosition(arrow);
            arrow.UpdateEffects();
        }
    }

    protected override void UpdateIndicatorPosition(Tarvex.ArrowIndicator arrowIndicator)
    {
        var (style, arrow, label) = (arrowIndicator.Indicator, arrowIndicator.Arrow.Transform, arrowIndicator.TextMesh);
        if (!arrowIndicator.Target.Object.IsActive)
        {
            arrowIndicator.ForceFading(true);
            label?.Object.SetActive(false);
            return;
        }

        var reference = ActivateObject.Target;
        // Without a reference the distance is null: reach and zone are not checked, and no label
        // shows.
        var distance = reference.Exists()
            ? Vector2.Distance(arrowIndicator.Target.Position, reference.Position)
            : (float?)null;
        if (distance is { } measured) arrowIndicator.ForceFading(IsOutOfReach(arrowIndicator, measured));
        // Holds only once a scaling arrow has shrunk to nothing; until then it keeps following its
        // target.
        if (distance is not null && arrowIndicator.IsFadenDown())
        {
            arrow.Position = Parked;
            label?.Transform.Position = Parked;
            return;
        }

        // The margin uses the manager's size, not the style's: by default 10 + 45 / 2 = 32.5 on
        // each side.
        var place = ArrowPlace.Of(arrowIndicator.Target.Position + style.TargetOffset, RealBorder);
        arrowIndicator.OnScreen = place.IsOnScreen;
        // Reads OnScreen back instead of using the place's value, because the old look, with its
        // rotation, stays until its half of the change is over.
        place.Apply(arrow, style.Rotates(arrowIndicator.OnScreen));

        label?.Object.SetActive(!arrowIndicator.OnScreen && distance is not null);
        if (label is not { Object.IsActive: true }) return;

        // The default offset puts the label 2.5 * 25 = 62.5 behind the arrow's up direction. An
        // active label implies both a TextDist and a distance.
        label.Transform.Position = arrow.Position - arrow.Up * (LabelSpacing * style.TextDist!.DistOffset);
        label.Text = DistanceText.Of(distance!.Value);
    }

    /// <summary>
    /// A distance above 0 overrides the zone: with 5, an arrow is in reach at 5 and out at 5.1,
    /// whatever its ZoneID.
    /// </summary>
    private bool IsOutOfReach(Tarvex.ArrowIndicator arrow, float distance) => arrow.DistanceCheck > 0
        ? distance > arrow.DistanceCheck
        : arrow.ZoneID >= 1 && Array.IndexOf(ActivateObject.ZoneIds, arrow.ZoneID) < 0;

    private ArrowIndicatorCanvas NewArrow(Transform target, Indicator style, int zoneID, float distance)
    {
        var size = style.IndicatorSize == Vector2.Zero ? IndicatorSize : style.IndicatorSize;
        var image = Behind("Indicator", size).Add<Image>();
        // Made after the picture, so it goes behind it.
        var label = style is { ShowDistance: true, TextDist: { } text }
            ? Behind("TextDistance", LabelSize).Add(new Label
            {
                FontSize = text.FontSize,
                Color = text.FontColor,
                Alignment = text.TextAlignment,
                Edge = text.Edge,
            })
            : null;
        return new ArrowIndicatorCanvas(style, target, image)
        {
            ZoneID = zoneID,
            DistanceCheck = distance,
            TextMesh = label,
        };
    }

    /// <summary>A new object behind everything else on the canvas, out of sight until it is first placed.</summary>
    private SceneObject Behind(string name, Vector2 size)
    {
        var made = new SceneObject(name, IndicatorsParentObj);
        made.Add<UiRect>().Place(Anchors.Center, Parked, size);
        made.Transform.SiblingIndex = 0;
        return made;
    }

    /// <summary>
    /// Picture and label are separate objects on the canvas, so leaving the list alone would not
    /// remove them.
    /// </summary>
    private void Drop(Tarvex.ArrowIndicator arrow)
    {
        ArrowIndicators.Remove(arrow);
        arrow.TextMesh?.Object.Remove();
        arrow.Arrow.Object.Remove();
    }
}
