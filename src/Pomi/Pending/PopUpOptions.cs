/*
 * Exposes the cloud load and save clicks as signals, along with the Google switch.
 */
namespace Pomi.Interface;

public sealed class PopUpOptions : Component
{
    public Signal OnCloudLoadClick { get; } = new();
    public Signal OnCloudSaveClick { get; } = new();
    /// <summary>
    /// Null until assigned, despite its type.
    /// </summary>
    public Switcher SwitcherGoogle { get; set; } = null!;
    public bool IsActive { get; set; }
}
