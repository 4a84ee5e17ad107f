namespace Pomi.Platform.Drawing;

/// <summary>Where text, or the children of a layout group, gather inside their box.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
