namespace Pomi.Platform.Scenes;

/// <summary>A recipe for an object, written once and spawned as often as needed. It holds no state of a run.</summary>
/// <param name="name">The name of each object made from it.</param>
/// <param name="build">Adds the components and children to an empty object that is already in place.</param>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes the object. Its creation steps and enables have run when this returns, unless a build is on.</summary>
    public SceneObject Spawn(Vector2 position = default, float rotation = 0, Transform? parent = null) =>
        Make(parent, transform => transform.SetPose(position, rotation));

    /// <summary>Makes the object at its parent's position and rotation.</summary>
    public SceneObject SpawnUnder(Transform parent) => Make(parent, _ => { });

    public override string ToString() => name;

    private SceneObject Make(Transform? parent, Action<Transform> place)
    {
        var made = new SceneObject(name, parent?.Object) { Layer = 0 };
        place(made.Transform);
        Scene.Build(() => build(made));
        return made;
    }
}

/// <summary>A template whose object is known by one of its components.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : Component
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(Vector2 position = default, float rotation = 0, Transform? parent = null) =>
        base.Spawn(position, rotation, parent).Require<T>();

    /// <inheritdoc cref="Template.SpawnUnder"/>
    public new T SpawnUnder(Transform parent) => base.SpawnUnder(parent).Require<T>();
}
