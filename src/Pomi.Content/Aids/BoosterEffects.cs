/*
 * Builds one template per booster, which Boosters.CreateManager hands to the manager as its visual
 * effect. Of joins the styles from Particles with the Emblem and passes them to Effects.OneShot,
 * which offsets the effect and times its removal. Halo, Shield and Fountain are the shared parts,
 * and Particles chooses and recolours them.
 */
namespace Pomi.Content;

/// <summary>What the heroine shows when a booster acts: its picture over her head, and particles of its own.</summary>
internal static class BoosterEffects
{
    /// <summary>From where a booster's effect is put to the middle of her body.</summary>
    private static readonly Vector2 Middle = new(0, 0.3f);

    private static readonly Color Gold = Color.Hex(0xffc933);
    private static readonly Color Ember = Color.Hex(0xff9a4a);
    private static readonly Color Sky = Color.Hex(0x9fe8ff);
    private static readonly Color Violet = Color.Hex(0xc79bff);
    private static readonly Color Lime = Color.Hex(0x8ee05a);

    /// <summary>
    /// The emblem comes last because OneShot draws later styles over earlier ones, so the particles
    /// cannot cover it.
    /// </summary>
    public static Template Of(Booster booster) =>
        Effects.OneShot($"Booster{booster}", Middle, [.. Particles(booster), Emblem(booster)]);

    /// <summary>
    /// Navigator has no arm of its own: it falls to the last one, as would a booster added to the
    /// enum without an arm here.
    /// </summary>
    private static ParticleStyle[] Particles(Booster booster) => booster switch
    {
        Booster.Crystals => [Halo(Violet), Fountain("Elements/crystal", 9)],
        Booster.Boots => [Effects.Dust(12, Color.White), Halo(Sky), Effects.Twinkles(14, Sky)],
        Booster.BlastShield => [Shield(Ember), Effects.Sparks(18, 8)],
        Booster.Helmet => [Shield(Color.White), Fountain("Effects/star", 8) with { Colors = [Gold] }],
        Booster.Speed =>
            [Halo(Gold), Effects.Sparks(16, 12) with { Picture = "Effects/streak", Gravity = 0, Size = 1 }],
        Booster.Ammunition => [Halo(Ember), Fountain("Items/projectile_0", 6), Fountain("Items/bomb_0", 4)],
        Booster.Returns => [Halo(Lime), Fountain("UI/icon_heart", 6)],
        Booster.Checkpoints => [Halo(Lime), Fountain("UI/icon_checkpoint", 6)],
        Booster.Fuel => [Halo(Sky), Fountain("Effects/drop", 14) with { Colors = [Gold] }],
        _ => [Halo(Gold), Fountain("Icons/marker_navigator", 7)],
    };

    private static ParticleStyle Emblem(Booster booster) => new($"Items/booster_{(int)booster}")
    {
        Burst = 1,
        Life = 1.1f,
        Direction = 90,
        Radius = 1,
        Speed = 3,
        Drag = 3.5f,
        Size = 0.9f,
        Growth = 1.3f,
        FadeIn = 0.1f,
        FadeOut = 0.25f,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Ring starts at 3.6 / 5 = 0.72 and grows to 3.6; here that takes 0.5 seconds instead of 0.35.
    /// </summary>
    private static ParticleStyle Halo(Color color) =>
        Effects.Ring(3.6f, color) with { Life = 0.5f, FollowsEmitter = true };

    private static ParticleStyle Shield(Color color) => new("Effects/shield")
    {
        Burst = 1,
        Life = 1.4f,
        Size = 2.2f,
        Growth = 1.15f,
        Colors = [color],
        FadeIn = 0.05f,
        FollowsEmitter = true,
    };

    /// <summary>
    /// The directions lie evenly about 90, straight up, and the positive gravity brings the
    /// pictures down again.
    /// </summary>
    private static ParticleStyle Fountain(string picture, int count) => new(picture)
    {
        Burst = count,
        Life = (0.7f, 1),
        Direction = (25, 155),
        Radius = 0.4f,
        Speed = (4, 7),
        Gravity = 12,
        Size = (0.35f, 0.5f),
        Spin = (-160, 160),
    };
}
