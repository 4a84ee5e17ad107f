namespace Pomi.Content;

/// <summary>The object of a level's scene under which a thing is put.</summary>
public enum Container { Items, Blocks, Other, Root }

/// <summary>A kind of thing that a level file can place: what <c>is:</c> names.</summary>
/// <param name="Name">The word for it in a level file.</param>
/// <param name="Build">Makes one, reading its fields from the placement, and returns its object.</param>
public sealed record Kind(string Name, Func<Placement, SceneObject> Build)
{
    /// <summary>A kind that has no fields of its own.</summary>
    public Kind(string name, Template template)
        : this(name, placement => placement.Spawn(template))
    {
    }

    /// <summary>The letter that places it in any level without a word in the legend.</summary>
    public char? Letter { get; init; }

    /// <summary>Its position is on its cell's floor, not in the cell's middle.</summary>
    public bool Stands { get; init; }

    public Container Container { get; init; }
}
