/*
 * Takes a freeze state but does not keep it.
 */
namespace Pomi.Aids;

public sealed class OffScreenIndicator : Component
{
    public void SetFreeze(bool state) { }
}
