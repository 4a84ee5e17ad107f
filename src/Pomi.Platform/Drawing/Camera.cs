namespace Pomi.Platform.Drawing;

/// <summary>The part of the world that a screen of some size shows.</summary>
public readonly record struct WorldView(Vector2 Center, float HalfHeight, Vector2 ScreenSize)
{
    public float PixelsPerUnit => ScreenSize.Y / (2 * HalfHeight);

    public Rect Area => Rect.Around(Center, ScreenSize / PixelsPerUnit);

    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenSize / 2 - Center * PixelsPerUnit);
}

/// <summary>An orthographic camera, which looks at its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The scene's camera. Without one, only screens are drawn.</summary>
    public static Camera? Main => Single<Camera>.Find();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 6;

    /// <summary>Where the middle of the view lies from the object, in world units.</summary>
    public Vector2 Offset { get; set; }

    public Color Background { get; set; } = Color.Black;

    public WorldView View => new(Transform.Position + Offset, Size, Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View.ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => View.Center + (point - Screen.Size / 2) / View.PixelsPerUnit;
}
