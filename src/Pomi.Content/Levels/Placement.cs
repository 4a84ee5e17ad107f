namespace Pomi.Content;

/// <summary>One thing of a level while it is built: where the map puts it and what the legend says of it.</summary>
public sealed class Placement
{
    internal Placement(LevelBuild level, char letter, Cell cell, Kind kind, Fields fields)
    {
        Level = level;
        Letter = letter;
        Cell = cell;
        Kind = kind;
        Fields = fields;
        Position = (kind.Stands ? cell.Foot : cell.Center) + (fields["shift"]?.Pair ?? Vector2.Zero);
        Rotation = fields["turn"]?.Number ?? 0;
    }

    public LevelBuild Level { get; }

    public char Letter { get; }

    public Cell Cell { get; }

    public Kind Kind { get; }

    public Fields Fields { get; }

    /// <summary>Its cell's middle or floor, moved by its "shift".</summary>
    public Vector2 Position { get; }

    /// <summary>Its "turn".</summary>
    public float Rotation { get; }

    /// <summary>The container that its kind belongs in; null for the root of the scene.</summary>
    public Transform? Parent => Level.ObjectOf(Kind.Container)?.Transform;

    /// <summary>What its kind made of it. Another thing can count on it only in <see cref="Later"/>.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>Its field of that name, or null: <c>placement["delay"]?.Number ?? 1</c>.</summary>
    public Field? this[string name] => Fields[name];

    /// <inheritdoc cref="Fields.Require"/>
    public Field Require(string name) => Fields.Require(name);

    /// <summary>Makes the template's object here, under a name of its own. No creation step has run yet.</summary>
    public SceneObject Spawn(Template template)
    {
        var made = template.Spawn(Position, Rotation, Parent);
        if (Parent is not null) made.Name = Level.UniqueName(made.Name);
        return made;
    }

    /// <summary>Runs <paramref name="link"/> once every thing of the level is made, still before any creation step.</summary>
    public void Later(Action link) => Level.Later(link);

    public LevelFault Fault(string problem) => Fields.Where.Fault($"the {Kind.Name} '{Letter}' {problem}");

    internal void Build() => Object = Kind.Build(this);

    /// <summary>Reads the fields that every thing has.</summary>
    internal void Finish()
    {
        if (Object.Get<LevelElement>() is { } element)
        {
            element.IsHidden = this["hidden"]?.Flag ?? element.IsHidden;
            element.FreezeIfHidden |= element.IsHidden;
            element.Undestroyable = this["undestroyable"]?.Flag ?? element.Undestroyable;
            element.CoinsCount = this["coins"]?.Whole ?? element.CoinsCount;
        }

        if (this["off"]?.Flag == true)
        {
            Object.SetActive(false);
            Object.Get<LevelElement>()?.DontActivateOnLoad = true;
        }

        Fields.RejectUnread();
    }
}
