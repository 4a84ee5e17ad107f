namespace Pomi.Platform.UI;

/// <summary>Lets a finger or the wheel move a large content behind a masked viewport. A flick glides on.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler, IPointerHandler
{
    /// <summary>The share of a glide's speed that is left after one second.</summary>
    private const float GlideKept = 0.05f;

    private const float RestingSpeed = 4;
    private const float SpeedPerNotch = 520;

    /// <summary>How quickly the speed follows the finger's, per second.</summary>
    private const float SpeedTracking = 20;

    private Vector2 velocity;
    private Vector2 lastPosition;
    private Vector2? grip;

    public UiRect Viewport { get; set; } = null!;

    /// <summary>The child of <see cref="Viewport"/> that moves.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>It scrolls up and down instead of sideways.</summary>
    public bool IsVertical { get; set; }

    /// <summary>0 with the content's left end in view, 1 with its right end.</summary>
    public float HorizontalPosition
    {
        get => Travel.X > 0 ? (Viewport.Rect.Min.X - ContentCorner.X) / Travel.X : 0;
        set => Content.AnchoredPosition += new Vector2(Viewport.Rect.Min.X - value * Travel.X - ContentCorner.X, 0);
    }

    /// <summary>A finger is moving it.</summary>
    public bool IsDragged => grip is not null;

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Travel => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    private Vector2 ContentCorner => Content.Transform.LocalPosition + Content.Rect.Min;

    public void StopMovement() => velocity = Vector2.Zero;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => StopMovement();

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        lastPosition = Content.AnchoredPosition;
        grip = Viewport.Transform.ToLocal(pointer.PressPosition);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (grip is not { } from) return;
        grip = Viewport.Transform.ToLocal(pointer.Position);
        Move(grip.Value - from);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => grip = null;

    void IWheelHandler.OnWheel(Vector2 notches) =>
        velocity += Axis * SpeedPerNotch * (IsVertical ? -notches.Y : notches.Y - notches.X);

    protected override void OnDisable()
    {
        grip = null;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        if (grip is null)
        {
            velocity *= MathF.Pow(GlideKept, seconds);
            if (velocity.Length() < RestingSpeed) StopMovement();
            Move(velocity * seconds);
            return;
        }

        velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - lastPosition) / seconds, SpeedTracking * seconds);
        lastPosition = Content.AnchoredPosition;
    }

    /// <summary>Moves the content as far as its ends allow; one that fits keeps to the left or the top.</summary>
    private void Move(Vector2 distance)
    {
        var start = new Vector2(Viewport.Rect.Min.X, Viewport.Rect.Max.Y - Content.Height);
        var wanted = ContentCorner + distance;
        var allowed = Vector2.Clamp(wanted, start - Travel * Vector2.UnitX, start + Travel * Vector2.UnitY);
        if ((allowed - wanted) * Axis != Vector2.Zero) StopMovement();

        var step = (allowed - ContentCorner) * Axis;
        if (step != Vector2.Zero) Content.AnchoredPosition += step;
    }
}
