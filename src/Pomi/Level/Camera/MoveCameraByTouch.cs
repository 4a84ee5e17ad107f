namespace Pomi.Level;

/// <summary>Lets a finger drag its camera over a surface; the camera glides on after the finger has lifted.</summary>
public sealed class MoveCameraByTouch : Component
{
    private const float SizePerSensitivity = 5;
    private const float AxisPerPixel = 0.1f;
    private const float DragSpeed = 10;
    private const float GlideKept = 0.9f;

    private float sensitivity;
    private float moveSpeed;
    private Vector2 step;

    /// <summary>The camera answers the finger only while the middle of its view is over one of these.</summary>
    public LayerMask Surface { get; set; } = LayerMask.All;

    protected override void OnStart() => sensitivity = (Camera.Main ?? Require<Camera>()).Size / SizePerSensitivity;

    protected override void OnFrame()
    {
        var isOverSurface = Query.Point(Transform.Position, Surface) is not null;
        if (isOverSurface && Inputs.Fingers is [{ Phase: not FingerPhase.Ended } finger, ..])
        {
            moveSpeed = DragSpeed;
            step = -finger.Delta * (AxisPerPixel * sensitivity * Clock.Delta);
        }
        else if (isOverSurface)
        {
            moveSpeed *= GlideKept;
        }

        Transform.Position += step * moveSpeed;
    }
}
