/*
 * Holds a busy flag and a last parent; the platform check yields (false, false).
 */
namespace Pomi.Elements;

public sealed class CheckCollisionFlyPlatform : Component
{
    public bool IsBusy { get; set; }
    public Transform? LastParent { get; set; }
    public (bool, bool) IsPlatformBelow() => default;
}
