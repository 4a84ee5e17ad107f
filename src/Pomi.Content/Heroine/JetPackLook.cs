namespace Pomi.Content;

/// <summary>The jet pack on her back, and the shell that it leaves.</summary>
public static class JetPackLook
{
    private const float Lean = -6;

    private static readonly Vector2 OnHerBack = new(-0.36f, 0.68f);
    private static readonly Vector2 Nozzle = new(0, -0.33f);

    private static readonly ParticleStyle IdleSmoke = new("Effects/smoke")
    {
        Rate = 22,
        Loops = true,
        Life = (0.25f, 0.4f),
        Speed = (0.7f, 1.1f),
        Direction = (255, 285),
        Drag = 3,
        Size = (0.09f, 0.14f),
        Growth = 2.2f,
        Rotation = (0, 360),
        Spin = (-90, 90),
        Colors = [Color.White.WithAlpha(0.7f)],
        FadeOut = 0.7f,
    };

    public static Template<JetPackEmpty> Shell { get; } = new("JetPackEmpty", shell =>
    {
        shell.Tag = Tags.Trash;
        shell.Layer = Layers.Debris;
        shell.Transform.Rotation = 20;
        shell.Add(new SpriteRenderer("Pomi/jetpack_empty", SortingOrders.PickUps));
        shell.Add(new Body { Mass = 0.2f, GravityScale = 2 });
        shell.Add(new BoxCollider { Size = new Vector2(0.44f, 0.72f), Bounciness = 0.25f });
        shell.Add(new JetPackEmpty
        {
            Undestroyable = true,
            IgnoreExplosion = true,
            IgnoreMineDetection = true,
            IgnoreStarNinja = true,
            IgnoreConnectBomb = true,
        });
    });

    /// <summary>Gives her a pack that is switched off until she picks one up.</summary>
    public static JetPack AddTo(SceneObject her)
    {
        var pack = her.Child("JetPack", OnHerBack, active: false);
        pack.Transform.LocalRotation = Lean;
        pack.Add(new SpriteRenderer("Pomi/jetpack", SortingOrders.Heroine - 1));

        var flame = pack.Child("Flame", Nozzle);
        flame.Add(new SpriteRenderer("Pomi/jet_flame_0", SortingOrders.Heroine - 2));
        flame.Add(new Animator(AnimationState.Of("Pomi/jet_flame", 20)));

        // Beside the pack rather than in it, so that the smoke can linger when the pack is gone.
        var smoke = her.Child("Smoke", active: false);
        var exhaust = smoke.Add(new ParticleEmitter(IdleSmoke) { SortingOrder = SortingOrders.Heroine - 3 });
        return pack.Add(new JetPack { Fire = flame, ParticleSmoke = exhaust });
    }
}
