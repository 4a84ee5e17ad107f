namespace Pomi.Elements;

/// <summary>Named values of any kind on an object. A name that was never set reads as null.</summary>
public sealed class ObjectDynamic : Component
{
    private readonly Dictionary<string, object?> values = [];

    public object? this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }
}
