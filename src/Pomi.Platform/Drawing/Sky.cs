namespace Pomi.Platform.Drawing;

/// <summary>A picture that fills the view, wherever the camera is and however much it shows.</summary>
public sealed class Sky(Sprite picture) : Renderer
{
    private const float Everywhere = 1e6f;

    /// <summary>Keeps the picture's soft rim out of sight, as a share of the view's height.</summary>
    private const float Overscan = 0.01f;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Everywhere));

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view) =>
        list.AddSprite(picture, view.Grown(view.Height * Overscan), worldToScreen, Color.White);
}
