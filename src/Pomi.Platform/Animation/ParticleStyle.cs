namespace Pomi.Platform.Animation;

/// <summary>A value drawn anew for each particle: write <c>2f</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Chance.Cosmetic.Range(Min, Max);
}

/// <summary>What an emitter gives off. Lengths are world units, times seconds, angles degrees.</summary>
/// <param name="Picture">A sprite, or the stem of numbered sprites of which each particle takes one.</param>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>Given off at once as it starts playing, and at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Given off each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it gives off particles.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    public Between Life { get; init; } = 1f;

    public Between Speed { get; init; }

    /// <summary>The direction of flight, measured from the emitter's own x axis.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>The size of the box around the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle appears.</summary>
    public Between Radius { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>Its width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Turning speed.</summary>
    public Between Spin { get; init; }

    /// <summary>Points the picture's right side where the particle flies.</summary>
    public bool FacesItsWay { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that it turns to over its life, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which it fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which it fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool IsAdditive { get; init; }

    /// <summary>The particles move with the emitter instead of staying behind as a trail.</summary>
    public bool FollowsEmitter { get; init; }
}
