/*
 * Saves the rope's state and rebuilds the rope from it. SaveParams stores the pose of its points
 * and the elements at its ends, as references to the live objects. LoadParams poses those same
 * points, ties the ends on again and only then calls Init, which lays new pieces and restarts the
 * watch for a cut.
 */
namespace Pomi.Elements;

public sealed partial class Rope
{
    private const string FirstEndKey = "elementFirst";
    private const string LastEndKey = "elementLast";
    private const string PointsKey = "startControlPoints";

    public override void SaveParams()
    {
        base.SaveParams();
        SetDefaultPointsPositions(DicParams);
        SaveEnd(DicParams, FirstEndKey, ConnectedLevelElementFirst);
        SaveEnd(DicParams, LastEndKey, ConnectedLevelElementLast);
    }

    /// <summary>Brings it back whole and at rest, with new pieces.</summary>
    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        if (saved.Get(ParamKeys.IsDestroyed, false)) return;

        // SaveEnd writes no key for a missing end, hence the fallback to null.
        ConnectedLevelElementFirst = saved.Get<LevelElement?>(FirstEndKey, null);
        ConnectedLevelElementLast = saved.Get<LevelElement?>(LastEndKey, null);
        if (ConnectedLevelElementFirst is null && ConnectedLevelElementLast is null) return;

        // Must come before Init, whose routine runs only while this is false.
        IsDestroyed = false;
        foreach (var (point, position, rotation) in saved.Get<List<PointPose>>(PointsKey))
        {
            point.SetPose(position, rotation);
            point.Object.Require<Body>().Stop();
        }

        if (ConnectedLevelElementFirst is { } first) hingeJointFirst?.ConnectedBody = first.LeRigidBody2D;
        if (ConnectedLevelElementLast is { } last)
        {
            // A cut clears this body and disables the hinge, so both are set again.
            hingeJointLastSecond.ConnectedBody = last.LeRigidBody2D;
            LateActiveJoint();
        }

        Init();
    }

    private static void SaveEnd(ElementParams saved, string key, LevelElement? end)
    {
        if (end is null) return;
        saved.Set(key, end);
        // Keeps the name up to its first space: "Crate (2)" gives "Crate".
        saved.Set($"{key}Name", end.Name.Split(' ')[0]);
        saved.Set($"{key}Type", end.GetType());
        saved.Set($"{key}Position", end.Transform.Position);
        saved.Set($"{key}Quaternion", end.OrigQuaternion);
    }

    private void SetDefaultPointsPositions(ElementParams saved) =>
        saved.Set(PointsKey, controlPoints.ConvertAll(point => new PointPose(point, point.Position, point.Rotation)));

    private readonly record struct PointPose(Transform Point, Vector2 Position, float Rotation);
}
