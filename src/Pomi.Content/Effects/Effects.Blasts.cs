/*
 * Adds an explosion to the shared effects, put together from the factories and OneShot of the same
 * class. Sizes and speeds of smoke and fire grow with the radius, their counts and lives with its
 * square root. Radius 4 gives a bulk of 2, so 22 puffs of smoke, 24 of fire and 32 sparks, where
 * radius 1 gives 11, 12 and 16.
 */
namespace Pomi.Content;

public static partial class Effects
{
    /// <summary>
    /// An explosion whose fireball fills the radius that it really reaches, so that players learn it.
    /// </summary>
    public static Template Blast(float radius)
    {
        // A larger blast has more in it and lasts longer, but not in proportion.
        var bulk = MathF.Sqrt(radius);
        // Smoke lives more than twice as long as the fire, 0.7 to 1.2 against 0.3 to 0.52 at
        // radius 1, and so is left when the fire has gone.
        var smoke = new ParticleStyle("Effects/smoke")
        {
            Burst = (int)(11 * bulk),
            Life = (0.7f * bulk, 1.2f * bulk),
            Radius = (0.1f * radius, 0.4f * radius),
            Speed = (0.8f * radius, 2.4f * radius),
            Drag = 4,
            Gravity = -3.5f,
            Size = (0.45f * radius, 0.7f * radius),
            Growth = 1.5f,
            Spin = (-40, 40),
            Colors = [Color.Hex(0x5d4f55), Color.Hex(0x7a6a6c)],
            EndColor = Color.Hex(0xcfc8cc),
            FadeIn = 0.12f,
            FadeOut = 0.65f,
        };
        var fire = new ParticleStyle("Effects/fireball")
        {
            Burst = (int)(12 * bulk),
            Life = (0.3f * bulk, 0.52f * bulk),
            Radius = (0, 0.3f * radius),
            Speed = (1.5f * radius, 4.2f * radius),
            Drag = 7,
            Gravity = -4,
            Size = (0.8f * radius, 1.15f * radius),
            Growth = 0.55f,
            Rotation = (0, 360),
            Spin = (-120, 120),
            FadeOut = 0.3f,
        };
        // Embers keep their size and life at any radius; their number and speed grow.
        var embers = Sparks((int)(8 * bulk), 5 * bulk) with
        {
            Picture = "Effects/glow",
            Life = (0.7f, 1.4f),
            Size = (0.15f, 0.3f),
            Direction = (20, 160),
            Drag = 1,
        };
        var bang = Flash(2.2f * radius, Color.White) with { Picture = "Effects/bang", Life = 0.2f, FadeOut = 0.4f };
        var flash = Flash(1.7f * radius, Color.White) with { Life = 0.09f };
        return OneShot(
            "Blast", smoke, Ring(2.6f * radius, Cream), embers, fire, Sparks((int)(16 * bulk), 11 * bulk), bang, flash);
    }
}
