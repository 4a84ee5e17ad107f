namespace Pomi.Level;

/// <summary>Outlines the box collider beside it in a tool's view of a level. The game itself never draws it.</summary>
public sealed class GizmoBox : Component
{
    /// <summary>In units.</summary>
    private const float LineWidth = 0.04f;

    public Color Color { get; set; } = Color.Red;

    public void DrawGizmo(DrawList overlay, WorldView view)
    {
        if (Get<BoxCollider>() is not { } box2d) return;
        var box = Rect.Around(box2d.Offset, box2d.Size);
        Vector2[] corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        for (int i = 0; i < corners.Length; i++)
        {
            var edge = Rect.Between(corners[i], corners[(i + 1) % corners.Length]).Grown(LineWidth / 2);
            overlay.AddFill(edge, Transform.LocalToWorld * view.ToScreen, Color);
        }
    }
}
