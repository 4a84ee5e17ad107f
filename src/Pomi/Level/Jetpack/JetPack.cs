/*
 * Drives the flame, smoke, sound and bobbing of the jet pack that the heroine wears. OnCreate
 * stores the resting angle, position and flame offset, and later moves are worked out from these,
 * so that repeated calls don't add up. Fly sets the sound and the fire state together;
 * SetFireState then sizes the flame and hands the smoke on to SetSmoke. Enabling the component
 * lights the low flame, and disabling it puts the flame out. Flip and the change to the high flame
 * both end in PlaceExhaust, which reads the facing from the sprite.
 */
namespace Pomi.Level;

/// <summary>The jet pack as it is seen and heard on the heroine's back.</summary>
public sealed class JetPack : Component
{
    /// <summary>What a full tank holds.</summary>
    public const float FullTank = 100;

    private const string Sound = "jetpack";
    private const float SoundVolume = 0.5f;
    private const float LowFlameSpeed = 0.4f;
    private const float BobStep = 0.25f;
    private const float FlippedFlameShift = 0.05f;

    private static readonly Vector2 LowFlameScale = new(0.4f, 0.6f);
    private static readonly Vector2 SmokeAtRest = new(-0.2f, -0.5f);
    private static readonly Vector2 SmokeInFlight = new(-0.2f, -0.55f);

    private SpriteRenderer sprite = null!;
    private Animator? fireAnim;
    private float startAngle;
    private float startX;
    private float lastY;
    private Vector2 firePosDef;
    private ParticleStyle? lowSmoke;
    private ParticleStyle? highSmoke;
    /// <summary>
    /// Phase of the bob in radians. It advances with the calls of Jolting, not with time.
    /// </summary>
    private float t;
    private FireState currFireState;

    public enum FireState { Off, Low, Hight }

    /// <summary>The flame.</summary>
    public required SceneObject Fire { get; init; }

    /// <summary>The exhaust, styled as it is while the pack idles.</summary>
    public required ParticleEmitter ParticleSmoke { get; init; }

    /// <summary>How far the pack bobs as she runs.</summary>
    public float DefaultPower { get; set; } = 0.018f;

    /// <summary>Opens or closes the throttle.</summary>
    public void Fly(bool canFly)
    {
        FireSound(canFly);
        if (!canFly)
        {
            SetFireState(FireState.Low);
        }
        else if (currFireState != FireState.Hight)
        {
            // Reached only on the change to the high flame, so holding the throttle open frame
            // after frame doesn't reset the bob or the exhaust each time.
            SetFireState(FireState.Hight);
            ResetAfterJolting();
            PlaceExhaust(SmokeInFlight);
        }
    }

    public void SetFireState(FireState state)
    {
        currFireState = state;
        Fire.SetActive(state != FireState.Off);
        // Off leaves scale, animation speed and smoke as they were; the next lit state sets them
        // all again.
        if (state == FireState.Off) return;

        var isHigh = state == FireState.Hight;
        Fire.Transform.LocalScale = isHigh ? Vector2.One : LowFlameScale;
        fireAnim?.Speed = isHigh ? 1 : LowFlameSpeed;
        SetSmoke(isHigh);
    }

    public void SetSmoke(bool hight)
    {
        // The idle style must be read before this method first replaces it, or the strong smoke
        // would be taken for the idle one. The strong style is built from it once: a size range of
        // 1 to 2 becomes 3 to 6.
        lowSmoke ??= ParticleSmoke.Style;
        highSmoke ??= lowSmoke with
        {
            Size = Times(lowSmoke.Size, 3),
            Speed = Times(lowSmoke.Speed, 5),
            Life = Times(lowSmoke.Life, 2),
        };
        ParticleSmoke.Style = hight ? highSmoke : lowSmoke;
        ParticleSmoke.Object.SetActive(true);
        if (!ParticleSmoke.IsEmitting) ParticleSmoke.Play();
    }

    public void FireSound(bool play)
    {
        var audio = AudioControllerGame.Instance;
        if (!play) audio.StopSound(Sound);
        else if (!audio.IsSoundPlayNow(Sound)) audio.PlaySound(Sound, SoundVolume, true);
    }

    /// <summary>Puts out flame and smoke; with <paramref name="forceRemoveSmoke"/> no smoke lingers.</summary>
    public void Clear(bool forceRemoveSmoke)
    {
        ParticleSmoke.Stop();
        ResetAfterJolting();
        Fire.SetActive(false);
        if (forceRemoveSmoke) HideParticle();
    }

    public void HideParticle() => ParticleSmoke.Object.SetActive(false);

    /// <summary>Moves it to her back when she looks to the left (true) or to the right.</summary>
    public void Flip(bool flip)
    {
        if (!Object.IsActive) return;
        // The sprite turns first because PlaceExhaust, called last, takes the side from it.
        sprite.FlipX = flip;
        Transform.LocalRotation = flip ? -startAngle : startAngle;
        Transform.LocalPosition = Transform.LocalPosition with { X = flip ? -startX : startX };
        PlaceExhaust(SmokeAtRest);
    }

    /// <summary>One frame of bobbing along with her run.</summary>
    public void Jolting()
    {
        // A full swing takes 2π / 0.25, about 25 calls, and strays from lastY by at most
        // DefaultPower.
        t += BobStep;
        Transform.LocalPosition = Transform.LocalPosition with { Y = lastY + MathF.Sin(t) * DefaultPower };
    }

    public void ResetAfterJolting() => t = 0;

    protected override void OnCreate()
    {
        sprite = GetInChildren<SpriteRenderer>() ?? throw new InvalidOperationException("The jet pack has no picture.");
        fireAnim = Fire.GetInChildren<Animator>();
        startAngle = Transform.LocalRotation;
        (startX, lastY) = (Transform.LocalPosition.X, Transform.LocalPosition.Y);
        firePosDef = Fire.Transform.LocalPosition;
        FireSound(false);
        Clear(false);
    }

    protected override void OnEnable() => SetFireState(FireState.Low);

    protected override void OnDisable() => SetFireState(FireState.Off);

    private static Between Times(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    private void PlaceExhaust(Vector2 smokeOffset)
    {
        var isFlipped = sprite.FlipX;
        // The smoke is placed in world space and mirrored by hand: at rest its offset is (-0.2,
        // -0.5), or (0.2, -0.5) when flipped.
        ParticleSmoke.Transform.Position = Transform.Position + smokeOffset * new Vector2(isFlipped ? -1 : 1, 1);
        Fire.Transform.LocalPosition = firePosDef + new Vector2(isFlipped ? FlippedFlameShift : 0, 0);
    }
}
