namespace Pomi.Aids;

/// <summary>
/// While the heroine is in this area and the watched element is out of view, a pointer stands at that edge of the view
/// and tells how far it is.
/// </summary>
public sealed class ShowDintanceToObject : LevelElement
{
    // The pointer stands further in at the bottom and at the right, clear of the on-screen buttons.
    private const float BottomInset = 2;
    private const float RightInset = 2.25f;

    private const float LabelDistance = 1.1f;

    // However far beyond a corner the element is, the pointer stays this far inside: in view, and clear of the HUD.
    private static readonly Vector2 LowerMargin = new(1, 3);
    private static readonly Vector2 UpperMargin = new(1, 2.2f);

    private Transform arrowPointer = null!;
    private WorldText textMesh = null!;
    private Vector2 viewSize;

    public required DistanceWatch Watch { get; init; }

    /// <summary>Has a child "arrowPointer", which points right, and a text.</summary>
    public required SceneObject Pointer { get; init; }

    public override void InitElement()
    {
        base.InitElement();
        arrowPointer = Pointer.FindChild("arrowPointer")!.Transform;
        textMesh = Pointer.GetInChildren<WorldText>()!;
        viewSize = Camera.Main!.View.Area.Size;
    }

    protected override void OnLateFrame()
    {
        if (!Watch.IsActivated) return;
        if (!Watch.IsWatchedInPlay)
        {
            Watch.End(Pointer);
            return;
        }

        var watched = Watch.WatchForLevelElement.Transform.Position;
        var place = PlaceFor(watched);
        Pointer.SetActive(place is not null);
        if (place is null) return;

        Pointer.Transform.Position = place.Value;
        arrowPointer.Rotation = (watched - place.Value).Angle();
        textMesh.Transform.LocalPosition = -arrowPointer.Right * LabelDistance;
    }

    protected override void OnTriggerEnter(Collider other) =>
        Watch.Enter(other, this, Pointer, text => textMesh.Text = text);

    protected override void OnTriggerExit(Collider other) => Watch.Leave(other, Pointer);

    private Vector2? PlaceFor(Vector2 watched)
    {
        var view = Rect.Around(Camera.Main!.View.Center, viewSize);
        var heroine = Watch.ActivateElement.Transform.Position;
        var towardsHer = new Vector2(heroine.X < watched.X ? -1 : 1, watched.Y > heroine.Y ? -1 : 1);

        Vector2? edge =
            watched.Y > view.Max.Y ? new Vector2(watched.X, view.Max.Y)
            : watched.Y < view.Min.Y ? new Vector2(watched.X, view.Min.Y + BottomInset)
            : watched.X < view.Min.X ? new Vector2(view.Min.X, watched.Y)
            : watched.X > view.Max.X ? new Vector2(view.Max.X - RightInset, watched.Y)
            : null;

        return edge is { } point
            ? Vector2.Clamp(point + towardsHer, view.Min + LowerMargin, view.Max - UpperMargin)
            : null;
    }
}
