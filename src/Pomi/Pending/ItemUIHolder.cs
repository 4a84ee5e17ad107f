/*
 * Carries an optional scaling object; callers must allow for null.
 */
namespace Pomi.Interface;

public sealed class ItemUIHolder : Component
{
    public ScaleUpDownObject? ScaleUpDownObject { get; set; }
}
