using System.Reflection;

namespace Pomi.Platform.Scenes;

/// <summary>A named thing in the scene: a <see cref="Scenes.Transform"/> and the components on it.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private int layer;

    /// <summary>Makes an empty object. A child starts at its parent's position and on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Graph = Engine.Current.Graph;
        Id = Graph.NextId();
        Name = name;
        layer = parent?.layer ?? 0;
        IsActiveSelf = active;
        Transform = new Transform(this, parent?.Transform);
        IsActive = ShouldBeActive;
    }

    /// <summary>Raised after <see cref="Layer"/> has changed.</summary>
    internal event Action? LayerChanged;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Queries and collisions choose objects by it.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>Unique among the objects and components of the run.</summary>
    public int Id { get; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>It and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<Component> Components => components;

    internal SceneGraph Graph { get; }

    /// <summary>The callbacks that any of its components wants.</summary>
    internal Callbacks Overridden { get; private set; }

    internal bool IsKept { get; private set; }

    internal bool IsGone { get; private set; }

    /// <summary>Counts the times it went off. A routine lasts as long as this stays what it was.</summary>
    internal int TimesSwitchedOff { get; private set; }

    private bool ShouldBeActive => IsActiveSelf && !IsGone && (Parent?.IsActive ?? true);

    /// <summary>Makes an empty child at <paramref name="localPosition"/>.</summary>
    public SceneObject Child(string name, Vector2 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, this, active);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>
    /// Puts <paramref name="component"/> on the object. In a running scene its creation step and enable run at once;
    /// while a scene or template is being built they wait until all of it is there.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Overridden |= component.Overridden;
        Graph.Register(component);
        if (!Graph.IsBuilding)
        {
            component.Create();
            component.Enable();
        }

        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Switches the object, and with it everything below it, on or off.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Takes the object and its children out of the scene for good, at the end of the frame.</summary>
    public void Remove() => Graph.RemoveLater(this);

    /// <summary>Removes the object after some game time, whether it is on or off by then.</summary>
    public void RemoveAfter(float seconds)
    {
        if (seconds <= 0) Remove();
        else Engine.Current.Scheduler.CallAfter(null, seconds, Remove);
    }

    /// <summary>Makes it a root object that outlives scene loads.</summary>
    public void KeepAcrossLoads()
    {
        Transform.SetParent(null);
        IsKept = true;
    }

    /// <summary>Calls the method of that name on each of its components that has one; none has to.</summary>
    public void Send(string message, params object[] arguments)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (!IsActive) return;

        var types = Array.ConvertAll(arguments, argument => argument.GetType());
        foreach (var component in components.ToArray())
        {
            var method = component.GetType().GetMethod(message, AnyInstance, types);
            Guard.Run(() => method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;

        SpreadActivity();
        if (!IsActive) DisableAll();
        else if (!Graph.IsBuilding) SceneGraph.Wake(GetAllInChildren<Component>());
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void Finish()
    {
        if (IsGone) return;

        for (var i = 0; i < components.Count; i++)
        {
            components[i].Finish();
        }

        while (Transform.Children.Count > 0)
        {
            Transform.Children[0].Object.Finish();
        }

        IsGone = true;
        IsActive = false;
        Transform.Unlink();
    }

    private void SpreadActivity()
    {
        if (IsActive == ShouldBeActive) return;

        IsActive = !IsActive;
        if (!IsActive) TimesSwitchedOff++;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.SpreadActivity();
        }
    }

    private void DisableAll()
    {
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            // An earlier callback may have switched the object back on.
            if (!component.Object.IsActive) component.Disable();
        }
    }
}
