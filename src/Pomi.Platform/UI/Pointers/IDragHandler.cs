namespace Pomi.Platform.UI;

/// <summary>A component that a finger can drag, also by one of its descendants.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
