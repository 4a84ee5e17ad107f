namespace Pomi.Elements;

/// <summary>Groups a rope with its anchor, its balloon and its ice lock.</summary>
public sealed class RopesContainer : ElementGroup
{
    public override void SetSizeByMaxElement() =>
        StartSize = Members.Select(member => member.StartSize).Prepend(StartSize).MaxBy(size => size.Length());
}
