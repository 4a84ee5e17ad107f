/*
 * Describes effects as ParticleStyles and wraps them in templates that other code can spawn.
 * Factories such as Dust, Ring and Sparks return a style, which callers adjust using "with";
 * OneShot gives each style an emitter and sets when the whole is removed. Trail is the counterpart
 * for looping smoke that has no set end. The ready-made templates are static and built once, from
 * the colours declared above them.
 */
namespace Pomi.Content;

/// <summary>The particle effects that levels share. Each removes itself when it is over.</summary>
public static partial class Effects
{
    /// <summary>
    /// These must stay above the templates. Static initialisers run from top to bottom, so Spark,
    /// for one, would otherwise be made before Cream, Gold and Ember had their values.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xfff3d6);
    private static readonly Color Gold = Color.Hex(0xffc933);
    private static readonly Color Ember = Color.Hex(0xff7a2e);
    private static readonly Color Violet = Color.Hex(0xc79bff);
    private static readonly Color Sky = Color.Hex(0x9fe8ff);

    /// <summary>A star that glances off metal.</summary>
    public static Template Spark { get; } = OneShot("Spark", Flash(0.9f, Cream), Sparks(9, 7));

    /// <summary>Something appears or vanishes.</summary>
    public static Template Puff { get; } = OneShot("Puff", Dust(9, Color.White), Twinkles(6, Gold));

    /// <summary>A pick-up is taken.</summary>
    public static Template Sparkle { get; } = OneShot("Sparkle", Ring(2, Cream), Twinkles(10, Cream), Stars(7, Gold));

    public static Template PortalFlash { get; } =
        OneShot("PortalFlash", Flash(2.4f, Violet), Ring(3, Violet), Twinkles(14, Cream));

    /// <summary>
    /// Runs the ring backwards: it starts at the full 3.4 and shrinks to 3.4 * 0.05 = 0.17. Size
    /// must be set along with Growth, since Ring alone would start at 0.68.
    /// </summary>
    public static Template PortalClose { get; } = OneShot(
        "PortalClose", Ring(3.4f, Sky) with { Size = 3.4f, Growth = 0.05f }, Dust(8, Sky), Twinkles(16, Color.White));

    public static Template Confetti { get; } = OneShot("Confetti", new ParticleStyle("Effects/confetti")
    {
        Burst = 46,
        Life = (1.2f, 2),
        Speed = (4, 11),
        Direction = (45, 135),
        Gravity = 7,
        Drag = 2.2f,
        Size = (0.18f, 0.3f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        Colors = [Gold, Sky, Violet, Color.Hex(0xff6b6b), Color.Hex(0x8ee05a)],
    });

    /// <summary>The smoke behind a rocket, which points along its negative x axis.</summary>
    public static Template<ParticleEmitter> RocketTrail { get; } =
        Trail("RocketTrail", new Vector2(0.8f, 0), (0.3f, 0.45f), 2);

    /// <summary>The exit rocket places and enlarges its trail itself.</summary>
    public static Template<ParticleEmitter> ExitRocketTrail { get; } =
        Trail("ExitRocketTrail", Vector2.Zero, (0.25f, 0.4f), 14);

    /// <summary>An effect of several styles that plays once, upright, the later styles over the earlier.</summary>
    public static Template OneShot(string name, params ParticleStyle[] styles) => OneShot(name, Vector2.Zero, styles);

    /// <inheritdoc cref="OneShot(string, ParticleStyle[])"/>
    public static Template OneShot(string name, Vector2 offset, params ParticleStyle[] styles) => new(name, effect =>
    {
        // Zero rotation keeps the effect upright even if it was spawned turned, and the offset is
        // added in world directions.
        effect.Transform.SetPose(effect.Transform.Position + offset, 0);
        for (var i = 0; i < styles.Length; i++)
        {
            // The first style goes on the effect itself and each later one on a child, so that no
            // object carries two emitters.
            var holder = i == 0 ? effect : effect.Child(styles[i].Picture);
            holder.Add(new ParticleEmitter(styles[i]) { SortingOrder = SortingOrders.Effects + i });
        }

        // Waits for the slowest style: its duration plus its longest life. Sparkle's ring lives
        // 0.35 seconds but its twinkles up to 0.75, so with equal durations the twinkles decide.
        // At least one style is needed, because Max throws on an empty list.
        effect.Add(new DestroyParticles { DestroyTime = styles.Max(style => style.Duration + style.Life.Max) });
    });

    /// <summary>A cloud that billows out and thins.</summary>
    public static ParticleStyle Dust(int count, Color color) => new("Effects/smoke")
    {
        Burst = count,
        Life = (0.45f, 0.8f),
        Radius = (0.1f, 0.4f),
        Speed = (1, 3.2f),
        Drag = 4,
        Gravity = -0.8f,
        Size = (0.45f, 0.75f),
        Growth = 1.5f,
        Spin = (-50, 50),
        Colors = [color],
        FadeOut = 0.7f,
    };

    /// <summary>Bits of a material that are thrown up and rain down.</summary>
    public static ParticleStyle Chips(string material, int count) => new($"Effects/debris_{material}")
    {
        Burst = count,
        Life = (0.6f, 1.1f),
        Area = new Vector2(0.7f),
        Direction = (10, 170),
        Speed = (2.5f, 7),
        Gravity = 20,
        Size = (0.16f, 0.4f),
        Rotation = (0, 360),
        Spin = (-480, 480),
        FadeOut = 0.25f,
    };

    /// <summary>A ring that widens to <paramref name="width"/>.</summary>
    public static ParticleStyle Ring(float width, Color color) => new("Effects/ring")
    {
        Burst = 1,
        Life = 0.35f,
        Size = width / 5,
        Growth = 5,
        Colors = [color],
        FadeOut = 0.7f,
    };

    /// <summary>
    /// Size is divided by the growth so that the flash ends at the given width: 0.9 starts at
    /// 0.5625 and grows 1.6 times. Whoever overrides Growth must set Size as well.
    /// </summary>
    public static ParticleStyle Flash(float width, Color color) => new("Effects/flash")
    {
        Burst = 1,
        Life = 0.16f,
        Size = width / 1.6f,
        Growth = 1.6f,
        Rotation = (0, 360),
        Colors = [color],
        FadeOut = 0.6f,
    };

    /// <summary>
    /// The given speed is the upper limit and half of it the lower, so 7 gives 3.5 to 7.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed) => new("Effects/spark")
    {
        Burst = count,
        Life = (0.25f, 0.6f),
        Speed = (speed / 2, speed),
        Drag = 2,
        Gravity = 9,
        Size = (0.25f, 0.5f),
        Growth = 0.4f,
        FacesItsWay = true,
        Colors = [Cream, Gold],
        EndColor = Ember,
    };

    public static ParticleStyle Twinkles(int count, Color color) => new("Effects/twinkle")
    {
        Burst = count,
        Life = (0.35f, 0.75f),
        Radius = (0.1f, 0.5f),
        Speed = (1.5f, 4.5f),
        Drag = 4,
        Size = (0.25f, 0.55f),
        Growth = 0.3f,
        Spin = (-120, 120),
        Colors = [color],
    };

    /// <summary>
    /// Keeps the life, start radius, size and shrinking of Twinkles, so a change there reaches the
    /// stars too.
    /// </summary>
    private static ParticleStyle Stars(int count, Color color) =>
        Twinkles(count, color) with { Picture = "Effects/star", Speed = (3, 6), Gravity = 5, Spin = (-300, 300) };

    private static Template<ParticleEmitter> Trail(string name, Vector2 offset, Between size, float speed) =>
        new(name, trail => BuildTrail(trail, offset, size, speed));

    /// <summary>
    /// The directions lie about the positive x axis, which is behind a rocket that points along its
    /// negative one.
    /// </summary>
    private static void BuildTrail(SceneObject trail, Vector2 offset, Between size, float speed)
    {
        var smoke = new ParticleStyle("Effects/smoke")
        {
            Rate = 55,
            Loops = true,
            Life = (0.5f, 0.9f),
            Direction = (-25, 25),
            Speed = (speed / 2, speed),
            Drag = 3,
            Gravity = -1,
            Size = size,
            Growth = 2.2f,
            Spin = (-80, 80),
            Colors = [Cream],
            EndColor = Color.Hex(0xc9c4cf),
            FadeOut = 0.7f,
        };
        // A local position, so that the offset turns and travels with the parent.
        trail.Transform.LocalPosition = offset;
        trail.Add(new ParticleEmitter(smoke) { SortingOrder = SortingOrders.Fixtures - 3 });
        // DestroyTime is left unset, because a looping emitter has no last particle from which
        // OneShot's sum could be reckoned.
        trail.Add<DestroyParticles>();
    }
}
