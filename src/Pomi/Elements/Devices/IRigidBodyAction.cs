namespace Pomi.Elements;

/// <summary>An element that a <see cref="RigidBodyActionsZone"/> can spin or push.</summary>
public interface IRigidBodyAction
{
    void AddTorque(float value, ForceMode mode);

    void AddForce(float value, ForceMode mode);
}
