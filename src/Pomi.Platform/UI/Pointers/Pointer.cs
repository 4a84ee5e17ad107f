namespace Pomi.Platform.UI;

/// <summary>One finger from going down to lifting: what it is over, what it pressed and what it drags.</summary>
internal sealed class Pointer(UiSystem ui, int id, Vector2 pressPosition)
{
    /// <summary>How far a finger may wander, in pixels, before its press becomes a drag.</summary>
    private const float DragThreshold = 10;

    private PointerEvent now = new(pressPosition, pressPosition);
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? draggable;
    private Control? pressedControl;
    private bool isDragging;

    public int Id => id;

    public void Press()
    {
        var hit = ui.HitTest(now.Position);
        Hover(hit);
        pressed = hovered;
        pressedControl = pressed?.Get<Control>() is { IsUsable: true } control ? control : null;
        draggable = Handlers.Nearest<IDragHandler>(hit);
        if (ui.Focus?.Object != pressed) ui.Focus = null;
        Handlers.Down(pressed, now);
    }

    public void MoveTo(Vector2 position)
    {
        if (position == now.Position) return;
        now = now with { Position = position };
        Hover(ui.HitTest(position));

        if (draggable is null) return;
        if (!isDragging && Vector2.Distance(position, now.PressPosition) >= DragThreshold)
        {
            isDragging = true;
            if (pressed != draggable) LetGo();
            Handlers.Tell(draggable, now, static (IDragHandler handler, PointerEvent e) => handler.OnBeginDrag(e));
        }

        if (!isDragging) return;
        Handlers.Tell(draggable, now, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));
    }

    /// <param name="isCancelled">The finger was taken away, as when the window loses focus: it clicks nothing.</param>
    public void Lift(bool isCancelled)
    {
        var clicked = !isCancelled && !isDragging && pressed == hovered ? pressed : null;
        if (clicked is not null && pressedControl is not null) ui.Clicks++;
        LetGo();
        Handlers.Click(clicked, now);
        if (isDragging)
        {
            Handlers.Tell(draggable, now, static (IDragHandler handler, PointerEvent e) => handler.OnEndDrag(e));
        }

        Hover(null);
    }

    /// <summary>Lets go of what was hidden or disabled under the finger.</summary>
    public void Update()
    {
        if (pressed is { IsActive: false } || pressedControl is { IsUsable: false }) LetGo();
        if (hovered is { IsActive: false }) Hover(null);
    }

    private void LetGo()
    {
        var released = pressed;
        (pressed, pressedControl) = (null, null);
        Handlers.Up(released, now);
    }

    private void Hover(SceneObject? hit)
    {
        var target = Handlers.Nearest<IPointerHandler>(hit);
        if (target == hovered) return;
        Handlers.Exit(hovered, now);
        hovered = target;
        Handlers.Enter(target, now);
    }
}
