namespace Pomi.Level;

public sealed partial class Player
{
    private const int GizmoCircleSegments = 48;

    /// <summary>In units.</summary>
    private const float GizmoLineWidth = 0.06f;

    private static readonly Color GizmoReach = Color.Yellow;
    private static readonly Color GizmoCone = new(1, 0, 1);

    /// <summary>A tool's view of the level shows where the rescue boots would look for ground.</summary>
    public bool ShowGizmoDistBlock { get; set; }

    /// <summary>
    /// Draws the search of <see cref="GetClosestElement"/> around the ground she last stood on, or around her: its
    /// reach, and the cones to either side in which it looks. The game itself never draws it.
    /// </summary>
    public void DrawGizmo(DrawList overlay, WorldView view)
    {
        if (!ShowGizmoDistBlock) return;

        var centre = lastHittransform.Exists() ? lastHittransform : Transform;
        var from = centre.Position;
        var step = 360f / GizmoCircleSegments;
        for (var i = 0; i < GizmoCircleSegments; i++)
        {
            var (a, b) = (Maths.Direction(i * step), Maths.Direction((i + 1) * step));
            DrawGizmoLine(overlay, view, from + a * DistSearchBlock, from + b * DistSearchBlock, GizmoReach);
        }

        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var back = -centre.Right * side * DistSearchBlock;
            var upper = from + back.Rotated(AngleSearchBlock / 2);
            var lower = from + back.Rotated(-AngleSearchBlock / 2);
            DrawGizmoLine(overlay, view, from, upper, GizmoCone);
            DrawGizmoLine(overlay, view, from, lower, GizmoCone);
            DrawGizmoLine(overlay, view, upper, lower, GizmoCone);
        }
    }

    private static void DrawGizmoLine(DrawList overlay, WorldView view, Vector2 from, Vector2 to, Color color)
    {
        var way = to - from;
        var strip = new Rect(0, -GizmoLineWidth / 2, way.Length(), GizmoLineWidth);
        var toWorld = Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation(from);
        overlay.AddFill(strip, toWorld * view.ToScreen, color);
    }
}
