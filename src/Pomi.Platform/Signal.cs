namespace Pomi.Platform;

/// <summary>
/// An event whose listeners are called in the order of subscription. Adding a listener twice keeps it once, a
/// listener that throws does not stop the rest, and a component's listener ends when the component is removed.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced, never changed, so that listeners may subscribe and unsubscribe while the signal is raised.
    private protected Entry[] Entries { get; private set; } = [];

    public bool HasListeners => Array.Exists(Entries, entry => entry.IsLive);

    /// <param name="listener">Called at each raise.</param>
    /// <param name="owner">Whose removal ends the subscription; a component's own method needs none.</param>
    public void Add(TListener listener, Component? owner = null)
    {
        Remove(listener);
        Entries = [.. Entries, new Entry(listener, owner ?? listener.Target as Component)];
    }

    public void Remove(TListener listener) =>
        Entries = Array.FindAll(Entries, entry => entry.IsLive && !entry.Listener.Equals(listener));

    public void Clear() => Entries = [];

    private protected readonly record struct Entry(TListener Listener, Component? Owner)
    {
        public bool IsLive => Owner is null || Owner.Exists();
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var entry in Entries)
        {
            if (entry.IsLive) Guard.Run(entry.Listener);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsLive) Guard.Run(argument, entry.Listener);
        }
    }
}
