namespace Pomi.Platform.Physics;

/// <summary>How a push or a spin is given to a <see cref="Body"/>.</summary>
public enum ForceMode
{
    /// <summary>It acts for the length of the next physics step.</summary>
    Force,

    /// <summary>It changes the velocity at once.</summary>
    Impulse,
}
