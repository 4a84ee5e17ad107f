namespace Pomi.Platform.UI;

/// <summary>
/// A component that fingers can press. A press goes to the topmost rectangle under the finger that has a handler or
/// a catching picture, and from there up to the nearest object with a handler; every handler on that object hears it.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every down: when the finger lifts anywhere, starts a drag, or loses the object.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger went down and up on this object, and dragged nothing in between.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
