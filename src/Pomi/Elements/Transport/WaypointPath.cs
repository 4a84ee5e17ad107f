namespace Pomi.Elements;

/// <summary>A cycle of waypoints and the one that is being headed for. Two give a shuttle, more a loop.</summary>
public sealed class WaypointPath(IReadOnlyList<Transform> points)
{
    public IReadOnlyList<Transform> Points => points;

    /// <summary>The index of <see cref="CurrentPoint"/>.</summary>
    public int PointSelected { get; set; }

    public Transform CurrentPoint => points[PointSelected];

    public void SetNextPoint() => PointSelected = (PointSelected + 1) % points.Count;

    public void TurnIfReachedBy(Transform traveller)
    {
        if (traveller.Position.IsNear(CurrentPoint.Position)) SetNextPoint();
    }

    /// <summary>Takes the traveller one frame further, never past the waypoint.</summary>
    public void Move(Transform traveller, float speed) =>
        traveller.Position = Maths.MoveTowards(traveller.Position, CurrentPoint.Position, speed * Clock.Delta);
}
