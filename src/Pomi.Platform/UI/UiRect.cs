namespace Pomi.Platform.UI;

/// <summary>
/// Gives an object under a <see cref="Canvas"/> a rectangle, tied to its parent's. The object's position is the
/// rectangle's pivot, so moving the transform and setting <see cref="AnchoredPosition"/> are two ways to do one thing.
/// </summary>
public sealed class UiRect : Component
{
    private Anchors anchors = Anchors.Center;
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta;

    /// <summary>Where the anchors last put the pivot, in the parent's space.</summary>
    private Vector2 anchorPoint;

    public Anchors Anchors { get => anchors; set => Reshape(ref anchors, value); }

    /// <summary>The point that stands at the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; for point anchors, its size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowAnchors();
            return Transform.LocalPosition - anchorPoint;
        }
        set
        {
            FollowAnchors();
            Transform.LocalPosition = anchorPoint + value;
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(Transform.LocalToWorld);

    private Rect ParentRect => Transform.Parent?.Object.Get<UiRect>()?.Rect ?? default;

    private Vector2 AnchorSpan => anchors.Min == anchors.Max ? default : (anchors.Max - anchors.Min) * ParentRect.Size;

    /// <summary>
    /// Ties the rectangle to its parent with its pivot on the same point: a corner sits in that corner.
    /// </summary>
    public UiRect Place(Anchors to, Vector2 position, Vector2 size)
    {
        Anchors = to;
        Pivot = (to.Min + to.Max) / 2;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, but for a margin.</summary>
    public UiRect Fill(Padding margin = default) => Place(
        Anchors.Stretch, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2, -margin.Total);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal)
        && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Keeps the anchored position after the parent, or its size, has changed.</summary>
    internal void FollowAnchors()
    {
        var parent = ParentRect;
        var point = parent.Min + parent.Size * (anchors.Min + (anchors.Max - anchors.Min) * pivot);
        if (point == anchorPoint) return;

        Transform.LocalPosition += point - anchorPoint;
        anchorPoint = point;
    }

    private void Reshape<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        Propagate();
    }

    private void Propagate()
    {
        FollowAnchors();
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].Object.Get<UiRect>()?.Propagate();
    }
}
