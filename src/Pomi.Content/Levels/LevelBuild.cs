namespace Pomi.Content;

/// <summary>A level while its scene is built: its file, its containers and the things placed so far.</summary>
public sealed class LevelBuild
{
    private readonly List<Placement> things = [];
    private readonly Queue<Action> links = new();
    private readonly Dictionary<string, int> namesGiven = [];

    internal LevelBuild(LevelFile file)
    {
        File = file;
        Fields = file.Read();
        World = Fields["world"]?.Choice<World>() ?? World.Meadow;
        ReadThings();
    }

    public LevelFile File { get; }

    /// <summary>The file's top-level fields. One that no builder asks for is a fault.</summary>
    public Fields Fields { get; }

    public World World { get; }

    public SceneObject Blocks { get; } = new("Blocks");

    public SceneObject Items { get; } = new("Items");

    /// <summary>Holds what a checkpoint does not store: the checkpoints themselves, camera points, marks to look at.</summary>
    public SceneObject Other { get; } = new("Other");

    /// <summary>Everything that the map places, in reading order.</summary>
    public IReadOnlyList<Placement> Things => things;

    /// <summary>The things that a letter, or a list of letters, stands for.</summary>
    public List<Placement> All(Field letters) => [.. letters.Items.SelectMany(Placed)];

    /// <summary>The one thing that a letter stands for; of several things in one cell, the first.</summary>
    public Placement One(Field letter) => All(letter).DistinctBy(thing => thing.Cell).ToList() is [var only]
        ? only
        : throw letter.MustBe("a letter that stands on the map exactly once");

    /// <summary>The <typeparamref name="T"/> of each thing that the letters stand for. Ask in <see cref="Later"/>.</summary>
    public List<T> All<T>(Field letters) where T : class => All(letters).ConvertAll(thing => PartOf<T>(thing, letters));

    /// <summary>The <typeparamref name="T"/> of the one thing that a letter stands for. Ask in <see cref="Later"/>.</summary>
    public T One<T>(Field letter) where T : class => PartOf<T>(One(letter), letter);

    /// <inheritdoc cref="Placement.Later"/>
    public void Later(Action link) => links.Enqueue(link);

    /// <summary>"Crate (1)", then "Crate (2)": a checkpoint finds an element's parent again by its name.</summary>
    public string UniqueName(string name) => $"{name} ({namesGiven[name] = namesGiven.GetValueOrDefault(name) + 1})";

    internal SceneObject? ObjectOf(Container container) => container switch
    {
        Container.Items => Items,
        Container.Blocks => Blocks,
        Container.Other => Other,
        _ => null,
    };

    internal void BuildThings() => things.ForEach(thing => thing.Build());

    internal void Finish()
    {
        while (links.TryDequeue(out var link))
        {
            link();
        }

        things.ForEach(thing => thing.Finish());
        _ = (Fields["map"], Fields["route"], Fields["triage"]);
        Fields.RejectUnread();
    }

    private static T PartOf<T>(Placement thing, Field reference) where T : class =>
        thing.Object.GetInChildren<T>(includeInactive: true)
        ?? throw reference.MustBe($"a thing with a {typeof(T).Name}, which the {thing.Kind.Name} '{thing.Letter}' is not");

    private List<Placement> Placed(Field letter)
    {
        var found = things.FindAll(thing => letter.Text.Length == 1 && thing.Letter == letter.Text[0]);
        if (found.Count == 0) throw letter.MustBe($"a letter of the map, which '{letter.Text}' is not");

        // A ring that shares its letter with a thing only marks that thing.
        return found.FindAll(thing => thing.Kind.Name != PointerKinds.RingName) is { Count: > 0 } meant ? meant : found;
    }

    private void ReadThings()
    {
        var legend = Fields["legend"]?.Fields().All ?? [];
        foreach (var cell in File.Map.Cells.Where(cell => !Terrain.Draws(File.Map[cell])))
        {
            var letter = File.Map[cell];
            if (legend.FirstOrDefault(entry => entry.Name.Length == 1 && entry.Name[0] == letter) is { } meaning)
            {
                things.AddRange(meaning.Items.Select(entry => ReadThing(letter, cell, entry)));
                continue;
            }

            var where = File.Map.LineOf(cell);
            var kind = Kinds.OfLetter(letter)
                ?? throw where.Fault($"the letter '{letter}' in column {cell.Column} means nothing. Add it to the legend.");
            things.Add(new Placement(this, letter, cell, kind, new Fields(where, [])));
        }

        if (legend.FirstOrDefault(entry => !things.Exists(thing => $"{thing.Letter}" == entry.Name)) is { } unused)
        {
            throw unused.Where.Fault($"the letter '{unused.Name}' places nothing on the map. Draw it or remove it.");
        }
    }

    private Placement ReadThing(char letter, Cell cell, Field entry)
    {
        var fields = entry.IsText ? new Fields(entry.Where, []) : entry.Fields();
        return new Placement(this, letter, cell, Kinds.Named(entry.IsText ? entry : fields.Require("is")), fields);
    }
}
