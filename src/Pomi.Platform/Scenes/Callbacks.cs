using System.Collections.Concurrent;
using System.Reflection;

namespace Pomi.Platform.Scenes;

/// <summary>The recurring callbacks of <see cref="Component"/>, each named as its method is, less the "On".</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Start = 1 << 0,
    PhysicsStep = 1 << 1,
    Frame = 1 << 2,
    Animate = 1 << 3,
    LateFrame = 1 << 4,
    ContactEnter = 1 << 5,
    ContactStay = 1 << 6,
    ContactExit = 1 << 7,
    TriggerEnter = 1 << 8,
    TriggerStay = 1 << 9,
    TriggerExit = 1 << 10,
}

/// <summary>Finds out which callbacks a class overrides, so that the others cost it nothing.</summary>
internal static class OverriddenCallbacks
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, Callbacks> Known = new();

    public static Callbacks Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Callbacks Inspect(Type type)
    {
        var found = Callbacks.None;
        foreach (var method in type.GetMethods(AnyInstance))
        {
            var overridesComponent = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesComponent && method.Name.StartsWith("On", StringComparison.Ordinal)
                && Enum.TryParse(method.Name.AsSpan(2), out Callbacks callback))
            {
                found |= callback;
            }
        }

        return found;
    }
}
