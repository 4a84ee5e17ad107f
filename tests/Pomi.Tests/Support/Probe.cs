/*
 * Every callback, and Greet, goes through Note, which puts the object's name before the
 * callback's, so probes that share one list show their order across objects.
 */
namespace Pomi.Tests;

/// <summary>A component that writes each of its callbacks into a list, and can act in them.</summary>
public sealed class Probe(List<string>? calls = null) : Component
{
    public Action<string>? Does { get; init; }

    public void Greet(string who) => Note($"greets {who}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnRemove() => Note("remove");

    private void Note(string callback)
    {
        // Written before Does runs, so callbacks that Does sets off are listed after their cause.
        calls?.Add($"{Name} {callback}");
        Does?.Invoke(callback);
    }
}
