namespace Pomi.Elements;

/// <summary>A block of two halves. Only a blast on the side of its weak half destroys it.</summary>
public sealed class DoubleBlock : Block
{
    public const string DestructiblePart = "desBlock";
    public const string IndestructiblePart = "undBlock";

    public IReadOnlyList<Transform> BlockParts { get; set; } = [];

    /// <summary>The name of the part nearest to a point; empty without parts.</summary>
    public string GetClosestPart(Vector2 point) =>
        BlockParts.MinBy(part => Vector2.Distance(part.Position, point))?.Name ?? "";

    public override void DestroyLevelElement()
    {
        if (GetClosestPart(ExplosionPos) == DestructiblePart) base.DestroyLevelElement();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Projectile>() is not { } projectile) return;
        if (GetClosestPart(projectile.Transform.Position) == IndestructiblePart) projectile.DestroyWithSpark();
    }
}
