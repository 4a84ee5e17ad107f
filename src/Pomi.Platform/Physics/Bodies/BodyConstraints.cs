namespace Pomi.Platform.Physics;

/// <summary>The ways in which physics may not move a <see cref="Body"/>. Its transform still can.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezePosition = FreezeX | FreezeY,
    FreezeRotation = 4,
    FreezeAll = FreezePosition | FreezeRotation,
}
