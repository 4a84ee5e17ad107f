namespace Pomi.Platform.Drawing;

/// <summary>Shows a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const int Stale = -1;

    private Rect bounds;
    private int boundsVersion = Stale;

    public SpriteRenderer() { }

    public SpriteRenderer(string sprite, int sortingOrder = 0)
    {
        Sprite = Sprite.Load(sprite);
        SortingOrder = sortingOrder;
    }

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Mirrors the picture about its pivot, leaving colliders and children as they are.</summary>
    public bool FlipX { get; set => Change(ref field, value); }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set => Change(ref field, value); }

    /// <summary>Stretches the picture to this size in world units, leaving colliders and children as they are.</summary>
    public Vector2? Size { get; set => Change(ref field, value); }

    public bool IsAdditive { get; set; }

    public override Rect Bounds
    {
        get
        {
            if (boundsVersion != Transform.Version)
            {
                var area = Area;
                bounds = Rect.Between(area.Min, area.Max).Transformed(Transform.LocalToWorld);
                boundsVersion = Transform.Version;
            }

            return bounds;
        }
    }

    /// <summary>What it covers around the object; a flip swaps the corners.</summary>
    private Rect Area
    {
        get
        {
            if (Sprite is null) return default;

            var size = (Size ?? Sprite.Size) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new Rect(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view)
    {
        if (Sprite is not null) list.AddSprite(Sprite, Area, Transform.LocalToWorld * worldToScreen, Color, IsAdditive);
    }

    private void Change<T>(ref T member, T value)
    {
        member = value;
        boundsVersion = Stale;
    }
}
