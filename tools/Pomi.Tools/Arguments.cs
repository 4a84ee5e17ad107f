using System.Globalization;

namespace Pomi.Tools;

/// <summary>A command's arguments. Take the options first, then what is left with <see cref="Rest"/>.</summary>
public sealed class Arguments(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    /// <summary>Parses a number written with a point, whatever the system's language.</summary>
    public static T Parse<T>(string text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new UsageException($"\"{text}\" is not a fitting number.");

    /// <summary>Takes <c>--name</c>.</summary>
    public bool Flag(string name) => left.Remove("--" + name);

    /// <summary>Takes <c>--name VALUE</c>.</summary>
    public string? Option(string name)
    {
        int index = left.IndexOf("--" + name);
        if (index < 0) return null;
        if (index + 1 == left.Count) throw new UsageException($"--{name} needs a value.");
        string value = left[index + 1];
        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Takes <c>--name NUMBER</c>.</summary>
    public T Number<T>(string name, T fallback) where T : INumber<T> =>
        Option(name) is { } text ? Parse<T>(text) : fallback;

    /// <summary>
    /// The arguments that are not options; exactly <paramref name="count"/> of them if that is given.
    /// </summary>
    public string[] Rest(int? count = null)
    {
        if (left.Find(each => each.StartsWith("--")) is { } unknown)
        {
            throw new UsageException($"Unknown option {unknown}.");
        }
        if (count is not null && left.Count != count) throw new UsageException($"Expected {count} arguments.");
        return [.. left];
    }
}
