namespace Pomi.Platform.UI;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get;
        set
        {
            field = value;
            value?.Enabled = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Checkmark?.Enabled = value;
            Changed.Raise(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
