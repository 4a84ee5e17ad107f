namespace Pomi.Platform.UI;

/// <summary>A component that works on the rectangle of its object.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public UiRect UiRect => field ??= Get<UiRect>() ?? Object.Add<UiRect>();
}
