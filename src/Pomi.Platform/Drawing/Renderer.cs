namespace Pomi.Platform.Drawing;

/// <summary>Something that the camera sees. It shows while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher is drawn later. Within one order the deeper, and then the older, goes behind.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Its place in the painter's list, while it shows.</summary>
    internal int Slot { get; set; }

    internal override bool WakesFirst => true;

    /// <summary>Adds its quads. Called only when <see cref="Bounds"/> meets <paramref name="view"/>.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view);

    protected override void OnEnable() => Engine.Current.World.Add(this);

    protected override void OnDisable() => Engine.Current.World.Remove(this);
}
