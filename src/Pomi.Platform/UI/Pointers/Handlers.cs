namespace Pomi.Platform.UI;

/// <summary>Finds the components that hear about fingers, and tells them.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor with a handler of this kind, switched on or not.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        while (from is not null && from.Get<T>() is null) from = from.Parent;
        return from;
    }

    /// <summary>Tells the enabled handlers on an object, even on one that has just been hidden.</summary>
    public static void Tell<T, TEvent>(SceneObject? target, TEvent what, Action<T, TEvent> call) where T : class
    {
        if (!target.Exists()) return;
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ Enabled: true } and T handler)) continue;
            Guard.Run((call, handler, what), static told => told.call(told.handler, told.what));
        }
    }

    public static void Enter(SceneObject? target, PointerEvent pointer) =>
        Tell(target, pointer, static (IPointerHandler handler, PointerEvent e) => handler.OnPointerEnter(e));

    public static void Exit(SceneObject? target, PointerEvent pointer) =>
        Tell(target, pointer, static (IPointerHandler handler, PointerEvent e) => handler.OnPointerExit(e));

    public static void Down(SceneObject? target, PointerEvent pointer) =>
        Tell(target, pointer, static (IPointerHandler handler, PointerEvent e) => handler.OnPointerDown(e));

    public static void Up(SceneObject? target, PointerEvent pointer) =>
        Tell(target, pointer, static (IPointerHandler handler, PointerEvent e) => handler.OnPointerUp(e));

    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Tell(target, pointer, static (IPointerHandler handler, PointerEvent e) => handler.OnPointerClick(e));
}
