namespace Pomi.Platform.UI;

/// <summary>The screens of a run: hands them the player's input, lays them out and draws them.</summary>
public sealed class UiSystem
{
    private readonly List<Pointer> pointers = [];

    internal List<Canvas> Canvases { get; } = [];

    internal List<LayoutGroup> Layouts { get; } = [];

    internal List<KeyFinger> KeyFingers { get; } = [];

    /// <summary>The keyboard's way among the buttons.</summary>
    public KeyFocus KeyFocus { get; } = new();

    /// <summary>The text field that typing goes to.</summary>
    internal TextField? Focus { get; set; }

    /// <summary>How many clicks have reached a usable control since the run began.</summary>
    public int Clicks { get; internal set; }

    /// <summary>The topmost object that a finger at this point of the screen would meet.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        if (!Screen.Area.Contains(point)) return null;
        SortCanvases();
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (CanvasTree.HitTest(Canvases[i].Object, point) is { } hit) return hit;
        }

        return null;
    }

    internal void HandleInput()
    {
        // Losing the focus lifts every finger, and none of those lifts is a click.
        bool isFocusLost = false;
        foreach (ref readonly var input in Inputs.Events)
        {
            isFocusLost |= input.Kind == InputKind.FocusLost;
            Handle(input, isFocusLost);
        }

        foreach (var pointer in pointers) pointer.Update();
        if (isFocusLost) ForEachKeyFinger(static finger => finger.Cancel());
        ForEachKeyFinger(static finger => finger.Press(Engine.Current.Ui));
        ForEachKeyFinger(static finger => finger.Release());
        KeyFocus.Update(this);
    }

    internal void Arrange()
    {
        // Inner groups were enabled later, and their sizes are needed first.
        for (int i = Layouts.Count - 1; i >= 0; i--) Layouts[i].Arrange();
    }

    internal void Draw(DrawList list)
    {
        SortCanvases();
        foreach (var canvas in Canvases) CanvasTree.Draw(list, canvas.Object, Color.White, Matrix3x2.Identity);
        KeyFocus.Draw(list);
    }

    private void Handle(InputEvent input, bool isFocusLost)
    {
        switch (input.Kind)
        {
            case InputKind.FingerDown:
                pointers.Add(new Pointer(this, input.Finger, input.Position));
                pointers[^1].Press();
                break;
            case InputKind.FingerMove:
                PointerOf(input.Finger)?.MoveTo(input.Position);
                break;
            case InputKind.FingerUp when PointerOf(input.Finger) is { } pointer:
                pointers.Remove(pointer);
                pointer.MoveTo(input.Position);
                pointer.Lift(isFocusLost);
                break;
            case InputKind.Wheel:
                var target = Handlers.Nearest<IWheelHandler>(HitTest(input.Position));
                Handlers.Tell(target, input.Wheel, static (IWheelHandler handler, Vector2 by) => handler.OnWheel(by));
                break;
            case InputKind.Text:
                Focus?.Type(input.Text);
                break;
            case InputKind.KeyDown or InputKind.KeyRepeat when Focus is not null:
                Focus.OnKey(input.Key);
                break;
            case InputKind.KeyDown:
                foreach (var finger in KeyFingers) finger.OnKeyDown(input.Key);
                break;
        }
    }

    /// <summary>Goes backwards, as a handler may switch its button off.</summary>
    private void ForEachKeyFinger(Action<KeyFinger> step)
    {
        for (int i = KeyFingers.Count - 1; i >= 0; i = Math.Min(i, KeyFingers.Count) - 1) step(KeyFingers[i]);
    }

    private Pointer? PointerOf(int finger)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Id == finger) return pointer;
        }

        return null;
    }

    private void SortCanvases() =>
        Canvases.Sort(static (a, b) => (a.SortingOrder, a.Id).CompareTo((b.SortingOrder, b.Id)));
}
