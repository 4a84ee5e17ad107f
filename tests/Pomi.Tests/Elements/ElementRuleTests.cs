/*
 * Sets up small yards from a one-line map and legend, then plays scripted steps or calls an
 * element directly. In a map, rows are parted by a bar and the highest comes first. Several tests
 * go back to a checkpoint and check what an element keeps and what it starts anew. A script also
 * serves as a check, since its waits have to come true for the test to go on.
 */
namespace Pomi.Tests;

/// <summary>The rules of elements that take more than one trial to show.</summary>
public sealed class ElementRuleTests
{
    [Theory]
    [InlineData("..T", "", "jump T", 'P', 11.9f)]
    [InlineData("..x|||..T", "x: crate", "wait 0.1", 'x', 10)]
    [InlineData("..G", "", "go G", 'P', 9.3f)]
    [InlineData("..x", "x: [crate, { is: geyser, every: 3 }]", "wait 0.1", 'x', 13.9f)]
    public void A_throw_reaches_the_same_height_each_time(
        string map, string legend, string steps, char thrown, float height)
    {
        using var yard = new Yard(map, legend);
        yard.Play(steps);
        var body = yard[thrown].Require<Body>();

        for (var i = 0; i < 5; i++)
        {
            // Waiting for a fast rise first skips the moment of rest before a throw. The next wait
            // then stops at the top of the flight, where speed turns from up to down.
            yard.Game.WaitUntil(() => body.Velocity.Y > 5);
            yard.Game.WaitUntil(() => body.Velocity.Y <= 0);
            // Five throws in a row would show a height that grows or dwindles little by little.
            Assert.InRange(body.Transform.Position.Y, height - 0.3f, height + 0.3f);
        }
    }

    [Fact]
    public void Holding_jump_does_not_spoil_a_bounce()
    {
        using var yard = new Yard("..T");

        // Jump is held through the landing and again on the way up, and she still has to pass y
        // 11.
        yard.Play("jump T, wait until falling, jump until y < 4, jump until y > 11");
    }

    [Fact]
    public void A_hidden_trampoline_throws_nothing_until_it_is_revealed()
    {
        using var yard = new Yard("..x|||..T.z", "x: crate, T: { is: trampoline, hidden: true }, z: { is: zone, acts: T }");
        var crate = yard['x'].Require<Body>();
        var fastestRise = 0f;
        // The speed is sampled at each step, because a throw in the middle of a script would be
        // over before the script returns.
        yard.Game.Stepped += () => fastestRise = Math.Max(fastestRise, crate.Velocity.Y);

        yard.Play("wait 2, go z, wait until T there");
        Assert.True(fastestRise < 1, $"The crate was thrown up at {fastestRise}.");
        // The crate must still lie at about 1.5 when the trampoline appears, so the reveal itself
        // does not throw it either.
        Assert.InRange(yard.At('x').Y, 1.4f, 1.6f);

        yard.Play("jump T, wait until y > 10");
    }

    [Fact]
    public void A_return_leaves_a_driven_crate_turned_as_the_checkpoint_found_it_in_its_zone()
    {
        using var yard = new Yard(
            ".s.k.x.......z#", "x: { is: crate, drive: 4 }, z: turnZone, s: { is: switch, by: pomi, acts: x }, k: checkpoint");

        // It has entered the zone by the wall and been turned, but has not yet left it, when she touches k.
        yard.Play("go s, wait until x x > 16.05, go k, wait 3");

        // In these steps "x x" is the x position of the thing x. Going below 14 means that it
        // drives away from the wall. A second turn by the zone would send it back there, and the
        // wait would not end.
        yard.Play("return, wait until x x < 14");
    }

    [Theory]
    [InlineData("....E", "", "go E")]
    [InlineData("....x", "x: cage", "go x")]
    [InlineData("....x", "x: { is: cage, touch: false }", "wait 3")]
    [InlineData("........x", "x: exitRocket", "go x")]
    public void Each_exit_wins_the_level(string map, string legend, string steps)
    {
        using var yard = new Yard(map, legend);

        // The bomb and the pause come before each route. The cage that ignores touch must win with
        // her standing still.
        new RouteRun(yard.Game, steps: $"bomb, wait 1.8, {steps}").PlayToWin();
    }

    [Fact]
    public void A_cage_pays_once_when_she_runs_into_it_after_the_break()
    {
        using var yard = new Yard("....x", "x: { is: cage, touch: false }");
        var cage = yard.Game.Thing<CellWithAnimal>('x');

        cage.DestroyLevelElement();
        // She is put inside the cage only after it broke, so the touch comes second and must not
        // pay again.
        yard.Her.Transform.Position = cage.Transform.Position;
        yard.Game.Wait(0.5f);

        Assert.True(cage.IsCompletedAction);
        Assert.Equal(cage.CoinsCount, yard.Coins);
    }

    [Fact]
    public void An_exit_that_was_open_at_the_checkpoint_still_lets_her_in()
    {
        using var yard = new Yard(".k..E", "k: checkpoint");
        yard.Play("bomb, wait 1.8, go k");

        yard.ReturnToCheckpoint();

        // The new route has no bomb, so the exit has to be open from the restored state alone.
        new RouteRun(yard.Game, steps: "go E").PlayToWin();
    }

    [Fact]
    public void A_time_bomb_counts_on_from_where_the_checkpoint_found_it()
    {
        using var yard = new Yard(".k......x", "k: checkpoint, x: { is: timeBomb, fuse: 4 }");
        // The checkpoint is touched with about half of the fuse of 4 used up. Waiting for the
        // explosion makes the return bring back a bomb that is gone.
        yard.Play("star, wait until x done, wait 1.5, go k, wait until x gone");

        yard.ReturnToCheckpoint();

        Assert.Equal("2", yard.Game.Thing<WorldText>('x').Text);
        // A countdown begun again from 4 would miss this limit.
        yard.Game.WaitUntil(() => !yard['x'].IsActive, seconds: 2);
    }

    [Fact]
    public void A_passage_through_an_entrance_counts_once_though_each_return_closes_it_again()
    {
        using var yard = new Yard(".i.....o..k", "i: { is: portalIn, to: o }, o: portalOut, k: checkpoint");
        var teleports = new AchievementTable()[AchievementName.TeleportMan].Id;
        // A local function asks the service anew at each call, so the value after the returns is
        // not the earlier one.
        double Percent() => ((LocalGameService)Engine.Current.Service<IGameService>()).PercentOf(teleports);

        yard.Play("right until x > o-1, go k, wait 0.5");
        var once = Percent();
        yard.ReturnToCheckpoint();
        yard.ReturnToCheckpoint();

        // The passage is worth 5 percent, and two returns that close the entrance again must not
        // add to it.
        Assert.Equal((5, 5), (once, Percent()));
        Assert.False(yard['i'].IsActive);
    }

    [Fact]
    public void A_time_bomb_ticks_once_for_each_number_though_a_portal_switches_it_off_on_the_way()
    {
        using var yard = new Yard("....x", "x: { is: timeBomb, fuse: 3 }");
        var clips = new ClipRecorder();
        // The recorder has to be in place before the timer starts, or the first tick would be
        // missed.
        yard.Game.Engine.Provide<IAudioDevice>(clips);
        var bomb = yard.Game.Thing<TimeBomb>('x');

        bomb.ActivateTimer();
        yard.Game.Wait(0.5f);
        // Switching off and on within one number must neither repeat its tick nor stop the count.
        // A fuse of 3 therefore gives three ticks.
        bomb.Object.SetActive(false);
        yard.Game.Step();
        bomb.Object.SetActive(true);
        yard.Game.WaitUntil(() => !bomb.Object.IsActive, seconds: 3);

        Assert.Equal(3, clips.Played.Count(name => name == "tick_bomb_timer"));
    }

    [Fact]
    public void An_explosive_that_went_off_at_once_can_be_set_off_again_after_a_return()
    {
        using var yard = new Yard("....O");
        yard.Game.Thing<Barrel>('O').ExplodeImmediately();

        yard.ReturnToCheckpoint();

        // Waiting for O to be there first proves that the return brought it back, so its going
        // must come from the new bomb.
        yard.Play("wait until O there, bomb, wait until O gone");
    }

    [Fact]
    public void A_rocket_launched_twice_smokes_from_one_trail_and_from_none_after_a_return()
    {
        using var yard = new Yard("....x", "x: { is: rocket, facing: up }");
        var rocket = yard.Game.Thing<Rocket>('x');
        // The query is lazy and runs again at each check, so it sees the trails as they are then.
        IEnumerable<ParticleEmitter> Smoking() =>
            rocket.Object.GetAllInChildren<ParticleEmitter>().Where(trail => trail.IsEmitting);

        rocket.SetRocketFlyState();
        yard.Game.Wait(0.3f);
        // The second launch comes while the first trail is smoking, and must not start another
        // beside it.
        rocket.SetRocketFlyState();
        yard.Game.Wait(0.3f);
        Assert.Single(Smoking());

        yard.ReturnToCheckpoint();
        Assert.Empty(Smoking());
    }

    [Fact]
    public void A_dispenser_starts_again_when_she_returns_within_its_range()
    {
        using var yard = new Yard("....x|||.", "x: { is: dispenser, drops: flyMine, every: 1, delay: 0.7, range: 6 }");

        yard.ReturnToCheckpoint();

        // The first drop has a delay of 0.7, so nothing may be there right after the return.
        Assert.Null(Scene.Find<FlyMine>());
        // Drops at about 0.7, 1.7 and 2.7 seconds fit into the limit. She has not left the range,
        // so the dispenser cannot depend on her entering it.
        yard.Game.WaitUntil(() => yard.Game.Thing<AutoCreatingItems>('x').CreatedCount >= 3, seconds: 4);
    }

    /// <summary>Debris is only seen, so a block blown to pieces on the way leaves the next tumbling drop turned alike.</summary>
    [Fact]
    public void Breaking_a_block_leaves_the_chance_of_play_where_it_was()
    {
        float DroppedTurn(string floor)
        {
            // The limit of 1 leaves a single crate to be found, so its turn is not mixed up with
            // that of another.
            using var yard = new Yard($"............x||{floor}", "x: { is: dispenser, drops: crate, tumbling: true, range: 3, limit: 1 }");
            yard.Play("bomb, wait 2, go 14");
            yard.Game.WaitUntil(() => yard.Game.Thing<AutoCreatingItems>('x').CreatedCount >= 1, seconds: 4);
            // Without a block that really broke, the comparison below would prove nothing.
            Assert.True(!floor.Contains('B') || yard.Game.Thing<LevelElement>('B').IsDestroyed);
            return Scene.Find<WoodBox>()!.Transform.Rotation;
        }

        // The runs differ only in the block, and the turns must be equal to the last bit. Debris
        // that drew from the same chance would shift the next turn.
        Assert.Equal(DroppedTurn("."), DroppedTurn("...B"));
    }

    [Fact]
    public void A_bomb_pays_for_the_first_star_that_hits_it()
    {
        using var yard = new Yard("...#|...#");

        yard.Play("bomb, wait 0.7, star, wait 0.3, star, wait 0.4");

        // Two stars are thrown at the bomb, but the sum is what a single hit pays.
        Assert.Equal(2, yard.Coins);
    }

    [Theory]
    [InlineData(StarStyle.Spinning, true)]
    [InlineData(StarStyle.Pointed, true)]
    [InlineData(StarStyle.Bouncing, true)]
    [InlineData(StarStyle.Bursting, false)]
    public void Every_style_of_star_does_the_same_work(StarStyle style, bool staysAtAWall)
    {
        using var yard = new Yard("..I.r......S#", "r: { is: rocket, facing: right }");
        yard.Her.CurrentProjectile = Throwables.Star(1, "Items/projectile_1", style);

        yard.Play("star, wait until I gone, wait 0.3, star, wait until S gone, wait 2, face left, star, wait 0.7");

        // The pattern needs a star that is stuck to something near the left wall. It is false when
        // no star is left, which is what the bursting style must give.
        Assert.Equal(staysAtAWall, Scene.Find<Projectile>() is { IsOnObject: true, Transform.Position.X: > -0.6f });
        // A stuck star goes too, only later.
        yard.Game.WaitUntil(() => Scene.Find<Projectile>() is null, seconds: 2);
    }

    [Fact]
    public void Effects_and_debris_leave_nothing_behind()
    {
        using var yard = new Yard("....SBR|....OWOx", "x: { is: rocket, facing: up }");
        // Roots are noted before the blast, so only objects added since can fail the test. Those
        // the bomb destroyed do not matter.
        var before = Scene.Roots.ToHashSet();

        yard.Play("bomb, wait until O gone, wait 5");

        Assert.Empty(Scene.Roots.Except(before));
    }

    /// <summary>
    /// Each row pairs one mistake in a legend with words that its error must contain, so an author
    /// can tell which rule was broken.
    /// </summary>
    [Theory]
    [InlineData("p", "p: portal", "has no partner")]
    [InlineData("p.q", "p: { is: portal, to: q }, q: crate", "a thing with a Portal")]
    [InlineData("p.q", "p: { is: portal, to: q }, q: portalOut", "serves only once")]
    [InlineData("s", "s: switch", "\"acts\" is missing")]
    [InlineData("s.I", "s: { is: switch, acts: I }", "has no action")]
    [InlineData("d", "d: { is: door, key: pink }", "needs a pink key")]
    [InlineData("x", "x: iceLock", "holds nothing")]
    [InlineData("x", "x: { is: crate, mass: 0 }", "above 0")]
    public void A_faulty_short_form_is_named(string map, string legend, string words) =>
        Assert.Contains(words, Assert.ThrowsAny<Exception>(() =>
        {
            // The game is made inside the delegate so that it is disposed even though starting the
            // level throws. ToString takes in the inner exceptions, so the words may stand at any
            // depth.
            using var game = new HeadlessGame();
            game.StartLevel(Yard.LevelText(map, legend));
        }).ToString());

    /// <summary>
    /// Stands in for the sound device and keeps the names of clips in the order they were asked
    /// for. It gives back null, so nothing is heard and the caller has no voice to control.
    /// </summary>
    private sealed class ClipRecorder : IAudioDevice
    {
        public List<string> Played { get; } = [];

        public IVoice? Play(SoundClip clip, float volume, bool loop)
        {
            Played.Add(clip.Name);
            return null;
        }
    }
}

