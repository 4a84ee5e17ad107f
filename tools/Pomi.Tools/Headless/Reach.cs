namespace Pomi.Tools;

/// <summary>What a player can click in the scene that is loaded, with or without a window.</summary>
public static class Reach
{
    /// <summary>The middle of an object of that name which shows on the screen, uncovered and usable; else null.</summary>
    public static Vector2? Point(string name) =>
        Scene.FindAll<UiRect>().Find(rect => rect.Name == name && IsReachable(rect))?.ScreenRect.Center;

    /// <summary>A click on its middle would reach it.</summary>
    public static bool IsReachable(UiRect rect) =>
        rect.Get<Control>() is not { IsUsable: false }
        && Engine.Current.Ui.HitTest(rect.ScreenRect.Center)?.Transform.IsWithin(rect.Transform) == true;
}
