/*
 * Builds the fixed devices that throw, push, spin or make things. The kinds pair a word with a
 * build method that gets both the new object and its Placement, so options are read while the
 * object is put together. Options that are left out fall back to a number here or to the
 * component's own default. The moving pictures are driven by animators that look at the
 * component's state: the trampoline through an animator flag, the geyser's plume through IsActive.
 * A dispenser picks its drops from a table that also supplies the list of allowed words.
 */
namespace Pomi.Content;

/// <summary>Trampolines, geysers, dispensers, and the zones that push things along.</summary>
public static class DeviceKinds
{
    private const float PlumeHeight = 4;

    /// <summary>The height of a spin zone, in units, that each of its curls stands for.</summary>
    private const float CurlSpacing = 2;

    /// <summary>The share of its height that a plume gains or loses each second.</summary>
    private const float PlumeSpeed = 8;

    private static readonly Color Water = Color.Hex(0xcff4ff);

    /// <summary>
    /// A new row is enough to make a thing droppable, since both Drops and the reading of "drops"
    /// go through this table. The templates are the ones that the other kinds use, so a change to
    /// them shows here too.
    /// </summary>
    private static readonly (string Word, Template Template)[] Dispensable =
    [
        ("flyMine", ExplosiveKinds.FlyMine),
        ("rocket", ExplosiveKinds.Rocket),
        ("timeBomb", ExplosiveKinds.TimeBomb),
        ("roundBomb", ExplosiveKinds.RoundBomb),
        ("barrel", ExplosiveKinds.Barrel),
        ("crate", LooseKinds.Crate),
        ("smallStone", LooseKinds.SmallStone),
        ("roundStone", LooseKinds.RoundStone),
        ("bigStone", LooseKinds.BigStone),
        ("bigBalloon", RopeKinds.BigBalloon),
    ];

    /// <summary>The words for what a dispenser can drop, some of which nothing else places.</summary>
    public static IEnumerable<string> Drops => Dispensable.Select(drop => drop.Word);

    public static IEnumerable<Kind> All =>
    [
        Of("trampoline", "Trampoline", BuildTrampoline) with { Letter = 'T', Stands = true },
        Of("geyser", "Geyser", BuildGeyser) with { Letter = 'G', Stands = true },
        Of("dispenser", "Dispenser", BuildDispenser),
        Of("spinZone", "SpinZone", (zone, at) =>
        {
            var area = at.Cover(zone.Zone(Vector2.One));
            var rolls = at.Require("rolls").Number;
            // The sign of "rolls" is the way of rolling. The same sign flips the curls below, so
            // picture and torque agree.
            zone.Add(new RigidBodyActionsZone { RbAction = RBAction.Torque, Value = LooseKinds.SpinToRoll(rolls) });

            // A glow on the back wall with curls the way it spins, so that the player sees where a boulder speeds up.
            zone.Show("spin_zone", SortingOrders.Scenery + 1).Size = area.Size;
            // A height of 1 gives 0.5, which rounds to 0, so Max keeps one curl. Halves round to
            // the even number: a height of 5 gives 2.5 and so 2 curls.
            var curls = Math.Max(1, (int)MathF.Round(area.Size.Y / CurlSpacing));
            for (var i = 0; i < curls; i++)
            {
                // Spreads the curls evenly about the middle: with a height of 4 and two curls they
                // stand at -1 and 1.
                var height = (i + 0.5f - curls / 2f) * area.Size.Y / curls;
                zone.Child($"Curl{i}", new Vector2(0, height)).Show("spin_curl", SortingOrders.Scenery + 2).FlipX =
                    rolls < 0;
            }
        }),
        Of("turnZone", "TurnZone", (zone, at) =>
        {
            at.Cover(zone.Zone(Vector2.One));
            zone.Add<PhysicsObjectZoneSwitcher>();
        }),
    ];

    /// <summary>
    /// The build action needs the placement's options, so a new template is made for each placement
    /// instead of one being shared.
    /// </summary>
    private static Kind Of(string word, string name, Action<SceneObject, Placement> build) =>
        new(word, at => at.Spawn(new Template(name, thing => build(thing, at))));

    private static void BuildTrampoline(SceneObject trampoline, Placement at)
    {
        var rest = new AnimationState("rest") { Frames = [Parts.Art("trampoline_0")] };
        // The swing starts when the flag is set, tells the Batut when it has ended, and goes back
        // to rest. The Batut is looked up only at that moment, because it is added after the
        // animator.
        var swing = AnimationState.Of("Elements/trampoline", 20, loops: false) with
        {
            When = animator => animator.GetBool(Batut.SpringParameter),
            Ended = thing => thing.Require<Batut>().TurtOffAnimation(),
            Next = rest.Name,
        };
        trampoline.Show("trampoline_0");
        trampoline.Add(new Animator(rest, swing));

        // The frame is wider than the mat, so that what bumps into its side does not bounce.
        trampoline.Wall(new Vector2(1.5f, 0.4f), new Vector2(0, 0.2f));
        // The mat, 0.4 to 0.6 above the ground, lies right on top of the frame, which ends at 0.4.
        // Being the HitCollider, it is the part that counts for the bounce.
        var batut = trampoline.Add(new Batut
        {
            HitCollider = trampoline.Wall(new Vector2(1.4f, 0.2f), new Vector2(0, 0.5f)),
            Undestroyable = true,
            IgnoreConnectBomb = true,
            DestroyPrefab = Effects.Puff,
        });
        batut.JumpForce = at.Positive("force") ?? batut.JumpForce;
    }

    private static void BuildGeyser(SceneObject vent, Placement at)
    {
        var height = at.Positive("height") ?? PlumeHeight;
        var spray = new ParticleStyle("Effects/drop")
        {
            Rate = 45,
            Life = (0.5f, 0.9f),
            Area = new Vector2(0.6f, 0.2f),
            Direction = (40, 140),
            Speed = (2, 5),
            Gravity = 14,
            Size = (0.12f, 0.22f),
            Colors = [Water, Color.White],
        };
        var steam = Effects.Dust(0, Water) with
        {
            Rate = 5,
            Loops = true,
            Direction = (70, 110),
            Size = (0.2f, 0.35f),
            Gravity = -3,
        };

        vent.Show("geyser", SortingOrders.Fixtures + 1);
        vent.Child("Steam", new Vector2(0, 0.3f)).Add(new ParticleEmitter(steam)
        {
            SortingOrder = SortingOrders.Fixtures,
        });
        // The zone covers the full height of the plume but begins switched off, in step with the
        // plume, which begins at share 0.
        vent.StandingZone(1, height).Enabled = false;
        var geyser = vent.Add(new Geyser
        {
            Parcticles = [vent.Child("Spray", new Vector2(0, height)).Add(
                new ParticleEmitter(spray) { PlaysOnEnable = false, SortingOrder = SortingOrders.Effects })],
            ActivateDistance = at["range"]?.Number ?? 14,
        });
        geyser.IntervalLaunch = at.Positive("every") ?? geyser.IntervalLaunch;
        geyser.Duration = at.Positive("lasts") ?? geyser.Duration;
        geyser.PushForce = at.Positive("force") ?? geyser.PushForce;
        // The plume's picture stands for 4 units, so a height of 6 gives a scale of 1.5.
        AddPlume(geyser, height / PlumeHeight);
    }

    private static void AddPlume(Geyser geyser, float fullScale)
    {
        var plume = geyser.Object.Child("Plume", new Vector2(0, 0.35f));
        var picture = plume.Add(new SpriteRenderer { SortingOrder = SortingOrders.Fixtures });
        // The animator's Pose captures this variable, so it lives on as the state of this one
        // plume from frame to frame.
        var share = 0f;
        plume.Add(new Animator(AnimationState.Of("Elements/geyser_plume", 16) with
        {
            Pose = (_, _) =>
            {
                // At 8 a second the plume is fully up or down in an eighth of a second. One cut
                // off halfway turns back from where it is, without a jump.
                share = Maths.MoveTowards(share, geyser.IsActive ? 1 : 0, PlumeSpeed * Clock.Delta);
                picture.Alpha = share;
                // The scale stops at 0.01 so that it never becomes zero. The alpha has reached 0
                // by then, so the remaining sliver is not seen.
                plume.Transform.LocalScale = new Vector2(1, Math.Max(0.01f, share * fullScale));
            },
        }));
    }

    private static void BuildDispenser(SceneObject dispenser, Placement at)
    {
        // What it makes takes its rotation, which aims a rocket; the housing stays upright.
        var housing = dispenser.Child("Housing");
        housing.Show("dispenser", SortingOrders.Things + 1);
        dispenser.Transform.Rotation += ExplosiveKinds.RocketRotation(at) ?? 0;
        // This has to come after the parent is turned: setting it earlier would let the housing
        // turn along with the dispenser.
        housing.Transform.Rotation = 0;
        dispenser.Wall(Vector2.One);
        var creator = dispenser.Add(new AutoCreatingItems
        {
            LevelElementsPrefabs = [.. at.Require("drops").Items.Select(item => item.Choice(Dispensable))],
            Interval = at.Positive("every") ?? 2,
            Delay = at.Positive("delay") ?? 0,
            LimitCreation = at["limit"]?.Whole ?? 0,
            RandomElementsRotation = at["tumbling"]?.Flag ?? false,
            ValueAfterCreatedA = at.Positive("thrust") ?? 0,
            DestroyableElements = true,
            Undestroyable = true,
            MetallSurface = true,
        });
        // An empty list is refused here, as a dispenser with nothing to drop would have no purpose
        // in a level.
        if (creator.LevelElementsPrefabs.Count == 0) throw at.Require("drops").MustBe("at least one thing");
        Material.Steel.Makes(creator);
        // Without "range" there is no starter and the method ends here. With it, a square zone
        // around the dispenser starts the creator.
        if (at.Positive("range") is not { } range) return;

        var eye = dispenser.Child("Eye");
        // The range is measured from the middle to a side, so a range of 3 makes a zone of 6 by 6.
        eye.Zone(new Vector2(2 * range));
        var starter = TriggerKinds.AddStarter(at, eye, creator);
        starter.RemoveActivatedAfterExit = true;
        starter.PlayActivationSound = false;
    }
}
