namespace Pomi.Platform.UI;

/// <summary>A control whose value is chosen along the width of its rectangle.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Raised whenever the value really changes, by a finger or by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>The picture that fills up with the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>The knob, a child that is moved along the rectangle.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, MinValue, MaxValue);
            if (field == value) return;
            field = value;
            Redraw();
            Changed.Raise(value);
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable) OnPress(pointer);
    }

    protected override void OnEnable() => Redraw();

    protected override void OnPress(PointerEvent pointer)
    {
        var track = UiRect.ScreenRect;
        Value = float.Lerp(MinValue, MaxValue, (pointer.Position.X - track.Min.X) / track.Size.X);
    }

    private void Redraw()
    {
        float share = (Value - MinValue) / (MaxValue - MinValue);
        Fill?.FillAmount = share;
        Handle?.Anchors = Anchors.At(share, 0.5f);
    }
}
