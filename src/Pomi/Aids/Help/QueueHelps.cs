namespace Pomi.Aids;

/// <summary>A plain list of hints to give.</summary>
public sealed class QueueHelps(List<Action> actions)
{
    public QueueHelps()
        : this([])
    {
    }

    public List<Action> Actions => actions;

    public void AddAction(Action action) => actions.Add(action);

    /// <summary>The list runs nothing by itself: its owner goes through it.</summary>
    public void StartActions()
    {
    }

    public IEnumerator<Action> GetEnumerator() => actions.GetEnumerator();
}
