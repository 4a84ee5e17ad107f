namespace Pomi.Platform.UI;

/// <summary>
/// The two walks over a canvas: back to front to draw it, and front to back to find what a finger meets.
/// </summary>
internal static class CanvasTree
{
    /// <summary>How far outlines and shadows may reach out of their rectangle, in pixels.</summary>
    private const float Overhang = 64;

    public static void Draw(DrawList list, SceneObject node, Color tint, Matrix3x2 squeeze)
    {
        if (!node.IsActiveSelf) return;
        if (node.Get<CanvasGroup>() is { Enabled: true } group) tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0) return;

        // A pressed control is only drawn smaller, so that it does not slip from under the finger.
        if (node.Get<Control>() is { } control)
        {
            tint *= control.Tint;
            float scale = control.LooksPressed ? control.PressedScale : 1;
            if (scale < 1) squeeze *= Matrix3x2.CreateScale(scale, control.UiRect.ScreenRect.Center);
        }

        if (node.Get<Graphic>() is { Enabled: true } graphic
            && graphic.UiRect.ScreenRect.Grown(Overhang).Overlaps(list.Clip))
        {
            graphic.Draw(list, node.Transform.LocalToWorld * squeeze, tint);
        }

        var outerClip = list.Clip;
        if (node.Get<Mask>() is { Enabled: true } mask) list.Clip = outerClip.Intersection(mask.UiRect.ScreenRect);
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++) Draw(list, children[i].Object, tint, squeeze);
        list.Clip = outerClip;
    }

    public static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (!node.IsActiveSelf || node.Get<CanvasGroup>() is { Enabled: true, CatchesPointer: false }) return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.UiRect.Contains(point)) return null;

        for (int i = node.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Transform.Children[i].Object, point) is { } hit) return hit;
        }

        bool catches = node.Get<Graphic>() is { Enabled: true, CatchesPointer: true }
            || node.Get<IPointerHandler>() is not null;
        return catches && node.Get<UiRect>()?.Contains(point) == true ? node : null;
    }
}
