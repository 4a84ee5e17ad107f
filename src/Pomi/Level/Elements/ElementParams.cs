using System.Diagnostics.CodeAnalysis;

namespace Pomi.Level;

/// <summary>What one level element remembers of itself at a checkpoint: values of mixed types by key.</summary>
public sealed class ElementParams
{
    private readonly Dictionary<string, object?> values = [];

    public int Count => values.Count;

    public bool Contains(string key) => values.ContainsKey(key);

    /// <summary>Stores a value, replacing an earlier one of that key.</summary>
    public void Set<T>(string key, T value) => values[key] = value;

    /// <summary>Reads a value that must be there, and of that type.</summary>
    public T Get<T>(string key) => (T)values[key]!;

    /// <summary>Reads a value that may be absent.</summary>
    public T Get<T>(string key, T fallback) => values.TryGetValue(key, out var value) ? (T)value! : fallback;

    /// <summary>False when the key is absent, or holds nothing or another type.</summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (values.TryGetValue(key, out var stored) && stored is T typed)
        {
            value = typed;
            return true;
        }

        value = default;
        return false;
    }

    public void Clear() => values.Clear();
}
