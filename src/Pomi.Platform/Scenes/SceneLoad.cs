namespace Pomi.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stands when only the activation is left.</summary>
    public const float Ready = 0.9f;

    private readonly IReadOnlyList<Action> preparations;
    private int prepared;

    internal SceneLoad(string name, IReadOnlyList<Action> preparations)
    {
        Name = name;
        this.preparations = preparations;
    }

    public string Name { get; }

    /// <summary>While false, the prepared scene waits and the old one stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsPrepared ? Ready : Ready * prepared / preparations.Count;

    internal bool IsPrepared => prepared == preparations.Count;

    internal void PrepareNext() => preparations[prepared++]();
}
