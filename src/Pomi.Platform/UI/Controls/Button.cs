namespace Pomi.Platform.UI;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public Button() => PressedScale = 0.94f;

    /// <summary>A listener that removes the others does not keep them from hearing the same click.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>The picture on the button's own object.</summary>
    public Image? Image => Get<Image>();

    /// <summary>Replaces all listeners. They are called in this order; missing ones are skipped.</summary>
    public void SetListeners(params ReadOnlySpan<Action?> listeners)
    {
        Clicked.Clear();
        foreach (var listener in listeners)
        {
            if (listener is not null) Clicked.Add(listener);
        }
    }

    public void ClearListeners() => Clicked.Clear();

    protected override void OnClick() => Clicked.Raise();
}
