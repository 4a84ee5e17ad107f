namespace Pomi.Level;

/// <summary>Fits a step of the heroine to what is around her.</summary>
internal sealed class Footing(Collider shape, LayerMask solid)
{
    public Vector2 Stride(float length, bool hugsGround) => new(shape.IsTrigger && solid.Bits == 0 ? 0 : length, 0);
}
