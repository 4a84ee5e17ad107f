namespace Pomi.Platform.UI;

/// <summary>
/// Places the active children of its object, in sibling order, anew on every frame. They keep their sizes.
/// </summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Places the children now, for code that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (child.Object.IsActiveSelf && child.Object.Get<UiRect>() is { } item) items.Add(item);
        }

        var extent = Measure(items);
        if (Get<ContentFitter>() is { Enabled: true } fitter) fitter.Fit(extent + Padding.Total);

        var rect = UiRect.Rect;
        var slack = rect.Size - Padding.Total - extent;
        var corner = rect.Min + new Vector2(Padding.Left, Padding.Bottom) + slack * Alignment.Point();
        Place(items, new Rect(corner, corner + extent));
    }

    protected override void OnEnable() => Engine.Current.Ui.Layouts.Add(this);

    protected override void OnDisable() => Engine.Current.Ui.Layouts.Remove(this);

    /// <summary>The size of the block that the items make.</summary>
    protected abstract Vector2 Measure(List<UiRect> items);

    protected abstract void Place(List<UiRect> items, Rect block);

    protected static void PutCorner(UiRect item, Vector2 bottomLeft)
    {
        item.FollowAnchors();
        item.Transform.LocalPosition = bottomLeft + item.Pivot * item.Size;
    }

    /// <summary>The size of items that follow each other along an axis: 0 is across, 1 is down.</summary>
    protected Vector2 MeasureLine(List<UiRect> items, int axis)
    {
        var extent = Vector2.Zero;
        extent[axis] = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            extent[axis] += item.Size[axis];
            extent[1 - axis] = MathF.Max(extent[1 - axis], item.Size[1 - axis]);
        }

        return extent;
    }
}
