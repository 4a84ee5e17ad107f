namespace Pomi.Content;

/// <summary>A group of named values in a level file. It notes what is asked of it, and so knows a misspelt field.</summary>
public sealed class Fields(FileLine where, IEnumerable<Field> fields)
{
    private readonly List<string> asked = [];

    public FileLine Where => where;

    public IReadOnlyList<Field> All { get; } = [.. fields];

    /// <summary>The field of that name, or null when the file does not give it.</summary>
    public Field? this[string name]
    {
        get
        {
            if (!asked.Contains(name)) asked.Add(name);
            return All.FirstOrDefault(given => given.Name == name);
        }
    }

    public Field Require(string name) => this[name] ?? throw where.Fault($"\"{name}\" is missing. Add it.");

    /// <exception cref="LevelFault">There is a field that nobody has asked for.</exception>
    public void RejectUnread()
    {
        if (All.FirstOrDefault(field => !asked.Contains(field.Name)) is { } unknown)
        {
            throw unknown.Where.Fault($"there is no field \"{unknown.Name}\" here. Use one of {string.Join(", ", asked)}.");
        }
    }
}
