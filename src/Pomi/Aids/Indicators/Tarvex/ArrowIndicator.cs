namespace Pomi.Aids.Tarvex;

/// <summary>One off-screen arrow and what it points at.</summary>
public abstract class ArrowIndicator(Indicator indicator, Transform target, Image arrow)
{
    public Indicator Indicator => indicator;

    public Transform Target => target;

    public Image Arrow => arrow;

    public Label? TextMesh { get; init; }

    public int ZoneID { get; init; } = -1;

    /// <summary>It shows only this near to its target; 0 sets no limit.</summary>
    public float DistanceCheck { get; init; }

    /// <summary>Reads the look that is shown. Writing asks for a look, which may take time to come.</summary>
    public abstract bool OnScreen { get; set; }

    /// <summary>Carries a change of look on by a frame.</summary>
    public abstract void UpdateEffects();

    /// <summary>Carries its hiding, or its coming back, on by a frame. True while that is under way.</summary>
    public abstract bool ForceFading(bool isDown);

    public abstract bool IsFadenDown();
}
