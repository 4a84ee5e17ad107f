namespace Pomi.Level;

/// <summary>Keeps its object at the left of the view, a little below the middle.</summary>
public sealed class MoveWithCamera : Component
{
    private static readonly Vector2 Offset = new(-10, -2);

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Transform.Position = camera.Transform.Position + Offset;
    }
}
