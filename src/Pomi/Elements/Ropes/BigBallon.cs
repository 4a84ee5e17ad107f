namespace Pomi.Elements;

/// <summary>Rises at a steady speed, with the heroine if she is on it, and bursts after a time.</summary>
public sealed class BigBallon : LevelElement
{
    private const string AgeKey = "age";

    private Routine? moveCor;
    private Routine? removeTimeCor;
    private float age;

    /// <summary>In units per second. At 0 it stays where it is.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>The seconds after which it bursts.</summary>
    public float RemoveTime { get; set; } = 5;

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set(AgeKey, age);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        age = saved.Get<float>(AgeKey);
        Launch();
    }

    // Not only on creation: its routines end whenever it is switched off.
    protected override void OnEnable() => Launch();

    protected override void OnPhysicsStep() => age += Clock.Delta;

    private void Launch()
    {
        Restart(ref moveCor, Move());
        Restart(ref removeTimeCor, RemoveAfterTime(RemoveTime - age));
    }

    private IEnumerator<Wait> Move()
    {
        while (Speed > 0)
        {
            yield return Wait.NextFrame;
            Transform.Position += Vector2.UnitY * Speed * Clock.Delta;
        }
    }

    private IEnumerator<Wait> RemoveAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        DestroyLevelElement();
    }
}
