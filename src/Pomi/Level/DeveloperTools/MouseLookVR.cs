namespace Pomi.Level;

/// <summary>Turns the 3D walker about the vertical as the mouse is dragged.</summary>
public sealed class MouseLookVR
{
    private Quaternion characterTargetRot;

    /// <summary>Degrees for each pixel.</summary>
    public float XSensitivity { get; set; } = 0.2f;

    public bool Smooth { get; set; }

    /// <summary>The share of the way that it turns in a second, when smooth.</summary>
    public float SmoothTime { get; set; } = 5;

    public void Init(CharacterController character) => characterTargetRot = character.Rotation;

    public void LookRotation(CharacterController character)
    {
        float degrees = Inputs.Fingers is [var finger, ..] ? finger.Delta.X * XSensitivity : 0;
        characterTargetRot *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Maths.RadiansPerDegree);
        float share = Smooth ? Maths.Clamp01(SmoothTime * Clock.Delta) : 1;
        character.Rotation = Quaternion.Slerp(character.Rotation, characterTargetRot, share);
    }
}
