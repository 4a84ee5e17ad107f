using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Pomi.Content;

/// <summary>One value of a level file. Asked for as something that it is not, it throws a <see cref="LevelFault"/>.</summary>
public sealed class Field
{
    private readonly YamlNode node;

    internal Field(string name, YamlNode node, string file)
    {
        Name = name;
        this.node = node;
        Where = new FileLine(file, (int)node.Start.Line);
    }

    public string Name { get; }

    public FileLine Where { get; }

    /// <summary>It is one word or number, not a list or a group of fields.</summary>
    public bool IsText => node is YamlScalarNode;

    public string Text => (node as YamlScalarNode)?.Value ?? throw MustBe("a single value");

    public float Number =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw MustBe("a number");

    public int Whole => int.TryParse(Text, CultureInfo.InvariantCulture, out var whole) ? whole : throw MustBe("a whole number");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw MustBe("true or false");

    public Vector2 Pair => Items is [var x, var y] ? new Vector2(x.Number, y.Number) : throw MustBe("a pair such as [2, 1]");

    /// <summary>The entries of a list; a single value counts as a list of one.</summary>
    public IReadOnlyList<Field> Items =>
        node is YamlSequenceNode list ? [.. list.Select(item => new Field(Name, item, Where.File))] : [this];

    /// <summary>The member of an enumeration that it names, in any letter case.</summary>
    public T Choice<T>() where T : struct, Enum => Choice(
        Enum.GetValues<T>().Select(value => ($"{char.ToLowerInvariant($"{value}"[0])}{$"{value}"[1..]}", value)).ToArray());

    /// <summary>The value that goes with the word it holds.</summary>
    public T Choice<T>(params (string Word, T Value)[] choices) =>
        Array.FindIndex(choices, choice => choice.Word.Equals(Text, StringComparison.OrdinalIgnoreCase)) is >= 0 and var index
            ? choices[index].Value
            : throw MustBe("one of " + string.Join(", ", choices.Select(choice => choice.Word)));

    /// <summary>Its own fields. Call <see cref="Content.Fields.RejectUnread"/> when you have read them.</summary>
    public Fields Fields() => node is YamlMappingNode group
        ? new Fields(Where, group.Select(entry => new Field($"{entry.Key}", entry.Value, Where.File)))
        : throw MustBe("a group of fields such as { name: value }");

    public LevelFault MustBe(string what) => Where.Fault($"\"{Name}\" must be {what}.");
}
