namespace Pomi.Platform.Scenes;

/// <summary>The one scene that is loaded: finding things in it, and changing to another.</summary>
public static class Scene
{
    /// <summary>The loaded scene's name; empty before the first load.</summary>
    public static string Name => Engine.Current.Scenes.Name;

    /// <summary>
    /// A scene that loads in the background is being prepared: what is loaded now is read ahead, not yet to be drawn.
    /// </summary>
    public static bool IsPreparing => Engine.Current.Scenes.IsPreparing;

    /// <summary>Raised with a new scene's name after its creation steps and enables, before its start steps.</summary>
    public static Signal<string> Loaded => Engine.Current.Scenes.Loaded;

    /// <summary>The objects that have no parent, kept ones included.</summary>
    public static IReadOnlyList<Transform> Roots => Engine.Current.Graph.Roots;

    /// <summary>The run's <see cref="ISceneSource"/> has a scene of that name.</summary>
    public static bool CanLoad(string name) => Engine.Current.Service<ISceneSource>().Contains(name);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Engine.Current.Scenes.Begin(name, inBackground: false);

    /// <summary>Prepares a scene over the next frames and then, unless told to hold, replaces this one.</summary>
    public static SceneLoad LoadInBackground(string name) => Engine.Current.Scenes.Begin(name, inBackground: true);

    /// <summary>Makes several objects at once: no creation step runs until <paramref name="build"/> has returned.</summary>
    public static void Build(Action build) => Engine.Current.Graph.Build(build);

    /// <summary>The first <typeparamref name="T"/> that was added to an object which is active now.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : Component
    {
        foreach (var component in Engine.Current.Graph.OfClass(typeof(T)))
        {
            if (IsFindable(component, includeInactive)) return (T)component;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        [.. Engine.Current.Graph.OfClass(typeof(T)).Where(found => IsFindable(found, includeInactive)).Cast<T>()];

    /// <summary>The first active object of that name, depth first.</summary>
    public static SceneObject? Find(string name, bool includeInactive = false) => FindIn(Roots, name, includeInactive);

    /// <summary>The active objects with that tag, depth first.</summary>
    public static List<SceneObject> FindAllTagged(string tag) =>
        [.. Roots.SelectMany(root => root.Object.SelfAndDescendants()).Where(found => found.IsActive && found.Tag == tag)];

    private static bool IsFindable(Component component, bool includeInactive) =>
        !component.IsGone && (includeInactive || component.Object.IsActive);

    private static SceneObject? FindIn(IReadOnlyList<Transform> siblings, string name, bool includeInactive)
    {
        for (var i = 0; i < siblings.Count; i++)
        {
            var candidate = siblings[i].Object;
            if (!includeInactive && !candidate.IsActive) continue;
            if (candidate.Name == name) return candidate;
            if (FindIn(siblings[i].Children, name, includeInactive) is { } below) return below;
        }

        return null;
    }
}
