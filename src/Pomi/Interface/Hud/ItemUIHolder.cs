/*
 * Finds its button and its pulse when it is created, and lets callers use both without checking
 * whether either is there.
 */
namespace Pomi.Interface;

/// <summary>A counter that can pulse, and may have a button.</summary>
public sealed class ItemUIHolder : Component
{
    private Button? button;

    public ScaleUpDownObject? ScaleUpDown { get; set; }

    /// <summary>
    /// Without a button this reads false, and setting it does nothing.
    /// </summary>
    public bool ButtonEnabled { get => button is { Interactable: true }; set => button?.Interactable = value; }

    public void EnableHolder(bool enable) => button?.Enabled = enable;

    public void Pulse() => ScaleUpDown?.StartScaleUpDown(0);

    protected override void OnCreate()
    {
        button = GetInChildren<Button>();
        ScaleUpDown = Get<ScaleUpDownObject>();
        if (ScaleUpDown is null) Log.Error("You must add ScaleUpDownObject script to " + Name);
    }
}
