namespace Pomi.Platform.UI;

/// <summary>
/// Something the player operates. One that is not <see cref="Interactable"/> is drawn faded; one whose component is
/// switched off ignores fingers too, but looks the same.
/// </summary>
public abstract class Control : UiComponent, IPointerHandler
{
    private static readonly Color Faded = new(0.8f, 0.8f, 0.8f, 0.55f);
    private static readonly Color Shaded = new(0.88f, 0.88f, 0.88f, 1);

    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && Enabled && Object.IsActive;

    /// <summary>How far it shrinks under a finger; at 1 it neither shrinks nor darkens.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>Whether it fades while it is not <see cref="Interactable"/>.</summary>
    public bool FadesWhenDisabled { get; set; } = true;

    internal bool LooksPressed { get => field && IsUsable; set; }

    /// <summary>The colour by which it and everything below it is multiplied.</summary>
    internal Color Tint => !Interactable && FadesWhenDisabled ? Faded
        : LooksPressed && PressedScale < 1 ? Shaded
        : Color.White;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        LooksPressed = true;
        if (IsUsable) OnPress(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => LooksPressed = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) OnClick();
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick() { }

    protected override void OnDisable() => LooksPressed = false;
}
