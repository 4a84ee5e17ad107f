/*
 * Shows, hides and moves a destination's arrow. TargetsArrowController sends Activate and
 * Diactivate by name to the destination's object, and between the two this element is put at
 * FallowObject plus OffSetFallow each frame.
 */
namespace Pomi.Aids;

/// <summary>The bobbing arrow that the navigator lights at a destination.</summary>
public sealed class TargetArrowHelp : LevelElement
{
    private bool isActive;

    public required UIElementMoveTween Arrow { get; init; }

    public bool HideArrowOnStart { get; init; }

    public Transform? FallowObject { get; set; }

    public Vector2 OffSetFallow { get; init; }

    public override void InitElement()
    {
        base.InitElement();
        if (HideArrowOnStart) Diactivate();
    }

    public void Activate()
    {
        isActive = true;
        Arrow.Object.SetActive(true);
        Arrow.StartMove();
    }

    public void Diactivate()
    {
        isActive = false;
        Arrow.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        // With nothing to follow, or once that is gone, the arrow stays where it is.
        if (isActive && FallowObject.Exists()) Transform.Position = FallowObject.Position + OffSetFallow;
    }
}
