using System.Diagnostics.CodeAnalysis;

namespace Pomi.Platform.Scenes;

/// <summary>Asks a reference whether it is set and what it points to is still in the scene.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsGone: false };

    /// <summary>The component, or null once it is removed: <c>target.OrNull()?.Act()</c>.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
