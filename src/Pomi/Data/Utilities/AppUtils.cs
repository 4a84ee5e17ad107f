namespace Pomi.Data;

/// <summary>Rounding and small geometry.</summary>
public static class AppUtils
{
    /// <summary>Half of 10, the step that scroll positions are rounded to.</summary>
    private const float RoundUpFrom = 5;

    /// <summary>To a multiple of <paramref name="m"/>; negative numbers always go towards 0.</summary>
    public static float Round(float value, int m) =>
        MathF.Truncate(value % m >= RoundUpFrom ? RoundUp(value, m) : RoundDown(value, m));

    public static float RoundUp(float toRound, int m) => toRound % m == 0 ? toRound : toRound + (m - toRound % m);

    public static float RoundDown(float toRound, int m) => toRound - toRound % m;

    public static float GetXDistance(float a, float b) => MathF.Abs(a - b);

    public static bool IsEqualEpsilon(float a, float b) => a >= b - float.Epsilon && a <= b + float.Epsilon;

    public static bool IsLayer(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>Where the middle of a widget is, whatever its pivot.</summary>
    public static Vector2 GetWidgetWorldPoint(UiRect target)
    {
        var middle = target.Transform.LocalPosition + (new Vector2(0.5f) - target.Pivot) * target.Size;
        return target.Transform.Parent?.ToWorld(middle) ?? middle;
    }

    public static List<T> GetComponentsFromArray<T>(IEnumerable<SceneObject> objects) where T : class =>
        [.. objects.Select(each => each.Get<T>()).OfType<T>()];
}
