namespace Pomi.Platform.Scenes;

/// <summary>Every object of a run, and the lists from which their components are called and found.</summary>
internal sealed class SceneGraph
{
    private static readonly Callbacks[] Recurring =
        [Callbacks.Start, Callbacks.PhysicsStep, Callbacks.Frame, Callbacks.Animate, Callbacks.LateFrame];

    private readonly List<Component>[] listeners = Array.ConvertAll(Recurring, _ => new List<Component>());
    private readonly Dictionary<Type, List<Component>> byClass = [];
    private readonly Queue<SceneObject> objectsToRemove = new();
    private readonly Queue<Component> componentsToRemove = new();
    private List<Component>? built;
    private int lastId;

    public List<Transform> Roots { get; } = [];

    /// <summary>A scene or a template is being put together, and its creation steps are held back.</summary>
    public bool IsBuilding => built is not null;

    public static void Wake(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.WakesFirst) component.Create();
        }

        foreach (var component in components)
        {
            if (component.WakesFirst) component.Enable();
        }

        components.ForEach(static component => component.Create());
        components.ForEach(static component => component.Enable());
    }

    public int NextId() => ++lastId;

    /// <summary>Runs <paramref name="build"/>, then wakes the components that it made, in the order it made them.</summary>
    public void Build(Action build)
    {
        if (IsBuilding)
        {
            build();
            return;
        }

        var components = built = [];
        try
        {
            build();
        }
        finally
        {
            built = null;
        }

        Wake(components);
    }

    public void Register(Component component)
    {
        built?.Add(component);
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!)
        {
            var all = OfClass(type);

            // Sweeping only when the list would have to grow keeps removal cheap and the list bounded.
            if (all.Count == all.Capacity) all.RemoveAll(static known => known.IsGone);
            all.Add(component);
        }
    }

    /// <summary>The components of a class and its subclasses in the order of adding; some may be gone.</summary>
    public List<Component> OfClass(Type type) => byClass.TryGetValue(type, out var all) ? all : byClass[type] = [];

    public void List(Component component, Callbacks callbacks)
    {
        for (var i = 0; i < Recurring.Length; i++)
        {
            if ((callbacks & Recurring[i]) != 0) listeners[i].Add(component);
        }
    }

    public void RunStartSteps()
    {
        // A start step may switch on more objects, which start in the same frame.
        while (ListenersOf(Callbacks.Start).Count > 0)
        {
            Run(Callbacks.Start);
        }
    }

    public void Run(Callbacks callback)
    {
        var list = ListenersOf(callback);
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.Call(callback)) list[kept++] = component;
        }

        list.RemoveRange(kept, count - kept);
    }

    public void RemoveLater(SceneObject sceneObject) => objectsToRemove.Enqueue(sceneObject);

    public void RemoveLater(Component component) => componentsToRemove.Enqueue(component);

    public void FinishRemovals()
    {
        while (objectsToRemove.Count > 0 || componentsToRemove.Count > 0)
        {
            if (componentsToRemove.TryDequeue(out var component))
            {
                component.Finish();
                component.Object.Detach(component);
            }
            else
            {
                objectsToRemove.Dequeue().Finish();
            }
        }
    }

    public void RemoveAll(bool includeKept)
    {
        // Repeated, because a component on its way out may spawn or let go of other objects.
        while (Roots.FindAll(root => includeKept || !root.Object.IsKept) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => RemoveLater(root.Object));
            FinishRemovals();
        }

        foreach (var all in byClass.Values)
        {
            all.RemoveAll(static known => known.IsGone);
        }
    }

    private List<Component> ListenersOf(Callbacks callback) => listeners[BitOperations.Log2((uint)callback)];
}
