namespace Pomi.Platform.UI;

/// <summary>A rectangle of one plain colour, such as the one that darkens a scene behind a window.</summary>
public sealed class Shade : Graphic
{
    internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color inherited) =>
        list.AddFill(UiRect.Rect, toScreen, Color * inherited);
}
