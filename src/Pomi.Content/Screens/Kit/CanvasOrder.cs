namespace Pomi.Content;

/// <summary>The canvases of a scene, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int Hud = 10;
    public const int Windows = 20;
    public const int Curtain = 30;
    public const int Overlay = 40;
    public const int Interlude = 50;
}
