namespace Pomi.Interface;

/// <summary>Moves its object back and forth for ever, at a steady speed.</summary>
public sealed class UIElementMoveTween : Component
{
    private Routine? moveUpDownCor;

    public enum Direction { upDown, leftRight }

    public float Speed { get; set; } = 5;

    /// <summary>How far it goes: down, or to the right.</summary>
    public float Distance { get; set; } = 2;

    public bool StartOnAwake { get; set; }

    public Direction TweenType { get; set; }

    /// <summary>Starts anew from where the object stands on the next frame, so it can still be put in place.</summary>
    public void StartMove() => Restart(ref moveUpDownCor, Move());

    public void StopMove() => Stop(ref moveUpDownCor);

    protected override void OnCreate()
    {
        if (StartOnAwake) StartMove();
    }

    private IEnumerator<Wait> Move()
    {
        yield return Wait.NextFrame;
        var point1 = Transform.LocalPosition;
        var point2 = point1 + Distance * (TweenType == Direction.upDown ? -Vector2.UnitY : Vector2.UnitX);
        while (true)
        {
            Transform.LocalPosition = Maths.MoveTowards(Transform.LocalPosition, point2, Speed * Clock.Delta);
            if (Transform.LocalPosition.IsNear(point2)) (point1, point2) = (point2, point1);
            yield return Wait.NextFrame;
        }
    }
}
