namespace Pomi.Elements;

/// <summary>What a device does to a body.</summary>
public enum RBAction
{
    /// <summary>Spins it, anticlockwise for a positive value.</summary>
    Torque,

    /// <summary>Pushes it, to the right for a positive value.</summary>
    Move,
}
