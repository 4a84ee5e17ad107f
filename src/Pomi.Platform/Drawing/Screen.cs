namespace Pomi.Platform.Drawing;

/// <summary>The screen as the game sees it, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);
}
