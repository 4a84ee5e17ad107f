/*
 * Simulates and draws a list of short-lived sprites. Begin arms the emitter; OnAnimate then emits
 * what is due and moves what lives, and Draw only reads the result. Positions are stored relative
 * to Origin, the emitter's place when the style follows it and zero otherwise, so Born subtracts
 * it and Draw and Bounds add it back. Play, Stop and IsAlive pass down through child emitters,
 * while OnEnable and OnDisable act on this one alone.
 */
using System.Runtime.InteropServices;

namespace Pomi.Platform.Animation;

/// <summary>Gives off and draws particles of one style. An effect of several styles has an emitter on each child.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly IReadOnlyList<Sprite> sprites = Sprite.Frames(style.Picture);
    private readonly List<Particle> particles = [];
    private Rect extent;
    private float elapsed;
    /// <summary>
    /// Particles due but not yet born, fractions included, so that low rates are not lost: 30 a
    /// second is 0.5 a frame, one particle every second frame.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get => style; set => style = value; }

    /// <summary>Starts playing each time it is switched on.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How long it gives off particles; the style's, unless set.</summary>
    public float Duration { get; set; } = style.Duration;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Multiplies every particle's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the size of every particle born from now on.</summary>
    public float SizeFactor { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>It, or an emitter on a child, is still emitting or has live particles.</summary>
    public bool IsAlive
    {
        get
        {
            var isAlive = IsEmitting || Count > 0;
            for (var i = 0; !isAlive && i < Transform.Children.Count; i++)
            {
                isAlive = OnChild(i) is { IsAlive: true };
            }

            return isAlive;
        }
    }

    public override Rect Bounds => new(extent.Min + Origin, extent.Max + Origin);

    private Vector2 Origin => style.FollowsEmitter ? Transform.Position : Vector2.Zero;

    /// <summary>Starts it, and the emitters on its children, from the beginning.</summary>
    public void Play()
    {
        Begin();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            OnChild(i)?.Play();
        }
    }

    /// <summary>It and the emitters on its children give off no more; what is in the air lives on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) particles.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            OnChild(i)?.Stop(clear);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, in Rect view)
    {
        var origin = Origin;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var color = style.EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
            // With FadeOut 0.4, a particle at age 0.8 has 0.2 left and shows at half opacity; the
            // weaker of the two fades counts.
            var opacity = Math.Min(Fade(age, style.FadeIn), Fade(1 - age, style.FadeOut));
            var scale = particle.Size * float.Lerp(1, style.Growth, Ease.OutQuad.At(age)) / particle.Sprite.Size.X;
            var rotation = style.FacesItsWay ? particle.Velocity.Angle() : particle.Rotation;
            var toScreen = new Pose(origin + particle.Position, rotation, new Vector2(scale), 0).Matrix * worldToScreen;
            list.AddSprite(particle.Sprite, particle.Sprite.Area, toScreen, color.WithAlpha(color.A * opacity) * Tint, style.IsAdditive);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Begin and not Play, which would also start children whose PlaysOnEnable is off.
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    private protected override void OnAnimate()
    {
        // Emitting first gives newborns their first step in this same frame. Move needs at least
        // one particle, as it reads the first.
        if (IsEmitting) Emit(Clock.Delta);
        if (Count > 0) Move(Clock.Delta);
    }

    /// <summary>
    /// A span of 0 takes the first branch, since share is not negative, and so never divides by
    /// zero.
    /// </summary>
    private static float Fade(float share, float span) => share >= span ? 1 : share / span;

    private ParticleEmitter? OnChild(int index) => Transform.Children[index].Object.Get<ParticleEmitter>();

    private void Begin() => (IsEmitting, elapsed, owed) = (true, 0, style.Burst);

    private void Emit(float seconds)
    {
        for (owed += style.Rate * seconds; owed >= 1; owed--)
        {
            // At the limit a due particle is dropped, not put off; otherwise the debt would burst
            // out once there was room.
            if (Count < MaxParticles) particles.Add(Born());
        }

        elapsed += seconds;
        if (elapsed < Duration) return;

        IsEmitting = style.Loops;
        elapsed = 0;
        // Reaches the next Emit when looping; otherwise Begin overwrites it before it can be used.
        owed += style.Burst;
    }

    private Particle Born()
    {
        var chance = Chance.Cosmetic;
        var way = Maths.Direction(style.Direction.Draw());
        var offset = style.Area * new Vector2(chance.Value() - 0.5f, chance.Value() - 0.5f) + way * style.Radius.Draw();
        return new Particle
        {
            Sprite = chance.Pick(sprites),
            Color = chance.Pick(style.Colors),
            Position = Transform.ToWorld(offset) - Origin,
            Velocity = Vector2.TransformNormal(way * style.Speed.Draw(), Transform.LocalToWorld),
            Size = style.Size.Draw() * SizeFactor * Math.Abs(Transform.WorldScale.Y),
            Rotation = style.Rotation.Draw(),
            Spin = style.Spin.Draw(),
            Life = style.Life.Draw(),
        };
    }

    private void Move(float seconds)
    {
        // Survivors are packed to the front in place, and kept never passes the reading position:
        // if 2 of 5 die, 3 are packed and the last 2 slots removed. The list must not change
        // length while the span is in use.
        var all = CollectionsMarshal.AsSpan(particles);
        var (kept, largest) = (0, 0f);
        var (min, max) = (all[0].Position, all[0].Position);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;

            // Dividing slows the particle where subtracting could reverse its flight: a drag of 6
            // over 1/60 s divides by 1.1.
            particle.Velocity = (particle.Velocity - new Vector2(0, style.Gravity * seconds)) / (1 + style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            largest = Math.Max(largest, particle.Size);
            all[kept++] = particle;
        }

        particles.RemoveRange(kept, all.Length - kept);
        // Widened by the largest size that a particle can reach; with Growth below 1 that is its
        // size at birth.
        extent = new Rect(min, max).Grown(largest * Math.Max(1, style.Growth));
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Size, Rotation, Spin, Age, Life;
    }
}
