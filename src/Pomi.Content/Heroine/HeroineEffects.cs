/*
 * Makes two effects for the heroine: a one-time burst that removes itself, and a looping trail
 * that stays on her as a child. The burst is a template whose three layers are each added by Emit,
 * while AddTrailTo returns its emitter so that the caller can hand it to Player.
 */
namespace Pomi.Content;

/// <summary>The particles that go with the heroine.</summary>
public static class HeroineEffects
{
    /// <summary>
    /// Must outlast the longest-lived particle of the burst, a twinkle of up to 1 second, or the
    /// last ones would be cut off.
    /// </summary>
    private const float AppearanceSeconds = 1.2f;

    private static readonly Color[] Golds = [Color.Hex(0xfff0a0), Color.Hex(0xffc933), Color.White];

    /// <summary>The ninja's puff of smoke in which she appears.</summary>
    public static Template Appearance { get; } = new("Appearance", effect =>
    {
        Emit(effect, new ParticleStyle("Effects/smoke")
        {
            Burst = 12,
            Life = (0.4f, 0.7f),
            Speed = (2, 4),
            Radius = (0.2f, 0.5f),
            Drag = 5,
            Gravity = -2,
            Size = (0.45f, 0.75f),
            Growth = 1.6f,
            Rotation = (0, 360),
            Spin = (-80, 80),
            FadeOut = 0.7f,
        });
        Emit(effect, new ParticleStyle("Effects/ring") { Burst = 1, Life = 0.4f, Size = 0.8f, Growth = 5 });
        Emit(effect, new ParticleStyle("Effects/twinkle")
        {
            Burst = 14,
            Life = (0.5f, 1),
            Speed = (3, 6),
            Drag = 3,
            Size = (0.25f, 0.45f),
            Growth = 0.3f,
            Spin = (-200, 200),
            Colors = Golds,
        });
        effect.RemoveAfter(AppearanceSeconds);
    });

    /// <summary>Gives her the acceleration booster's trail, switched off.</summary>
    public static ParticleEmitter AddTrailTo(SceneObject her)
    {
        // At 55 a second and a life of about 0.43 seconds on average, some 23 twinkles are alive
        // at once.
        var style = new ParticleStyle("Effects/twinkle")
        {
            Rate = 55,
            Loops = true,
            Area = new Vector2(0.3f, 1.1f),
            Life = (0.3f, 0.55f),
            Speed = (0, 0.6f),
            Size = (0.18f, 0.38f),
            Growth = 0.2f,
            Spin = (-180, 180),
            Colors = Golds,
        };
        var trail = her.Child("Trail", new Vector2(0, 0.65f), active: false);
        // Four below the heroine puts the trail behind her jet pack too, whose picture, flame and
        // smoke take the three orders between.
        return trail.Add(new ParticleEmitter(style) { SortingOrder = SortingOrders.Heroine - 4 });
    }

    private static void Emit(SceneObject effect, ParticleStyle style) =>
        effect.Child(style.Picture).Add(new ParticleEmitter(style) { SortingOrder = SortingOrders.Effects });
}
