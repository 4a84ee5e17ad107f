namespace Pomi.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component on this object that is a <typeparamref name="T"/>, a class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted) return wanted;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component without which the object makes no sense.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first component whose class, or one of its bases, has that name.</summary>
    public Component? Get(string className)
    {
        foreach (var component in components)
        {
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == className) return component;
            }
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first one on this object or below it, depth first. Children that are off are skipped.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActiveSelf) found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this object and below it, depth first. Children that are off are skipped.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, adding to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted) found.Add(wanted);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActiveSelf) child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first one on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The child of that name, on or off. "a/b" names a grandchild.</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
        {
            found = found?.Transform.Children.FirstOrDefault(child => child.Name == name)?.Object;
        }

        return found;
    }

    /// <summary>This object and everything below it, depth first. Children that are off are skipped.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].Object;
                if (includeInactive || child.IsActiveSelf) pending.Push(child);
            }
        }
    }
}
