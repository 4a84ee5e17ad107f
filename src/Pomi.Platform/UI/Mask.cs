namespace Pomi.Platform.UI;

/// <summary>Cuts everything below its object down to its rectangle, for the eye and for fingers.</summary>
public sealed class Mask : UiComponent;
