namespace Pomi.Platform.UI;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Fingers stop here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color inherited);
}
