namespace Pomi.Platform.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Only its own velocity and its transform; nothing pushes it back.</summary>
    Kinematic,

    /// <summary>Nothing: it is part of the scenery.</summary>
    Static,
}
