namespace Pomi.Platform.Scenes;

/// <summary>Knows what each scene holds. The game provides one to its <see cref="Engine"/>.</summary>
public interface ISceneSource
{
    bool Contains(string name);

    /// <summary>Work that can be done ahead of <see cref="Build"/>. A background load does one piece a frame.</summary>
    IReadOnlyList<Action> Preparations(string name) => [];

    /// <summary>Makes the scene's objects. Their creation steps run after this has returned.</summary>
    void Build(string name);
}
