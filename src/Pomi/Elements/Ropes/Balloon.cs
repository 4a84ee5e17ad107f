namespace Pomi.Elements;

/// <summary>Floats by a negative gravity scale, which its rope sets. Popping it cuts the rope.</summary>
public sealed class Balloon : LevelElement
{
    public const float TiedGravityScale = -10;
    public const float FreeGravityScale = -1;

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        LeCollider2d?.Enabled = true;
    }
}
