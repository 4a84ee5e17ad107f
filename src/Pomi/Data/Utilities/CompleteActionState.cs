namespace Pomi.Data;

/// <summary>A "completed" flag that scene events can set and listen to.</summary>
public sealed class CompleteActionState : Component
{
    public Signal<bool> OnEventCompleted { get; } = new();

    public bool Completed { get; private set; }

    public void SetStateCompleted(bool state)
    {
        Completed = state;
        OnEventCompleted.Raise(state);
    }
}
