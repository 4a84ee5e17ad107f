/*
 * Plays short scripts on a flat road and checks how carts move, carry her and their load, and come
 * apart. Road builds the map with the cart at x 7, and a test adds the cargo above it or things
 * beyond it. Steps written as text move her, while direct calls on the game serve for checks at
 * each frame.
 */
namespace Pomi.Tests;

public sealed class CartTests
{
    private const string Engine = "car_engine";

    /// <summary>A long road with a cart 'k' at 7 and, at its start, her and some stars.</summary>
    /// <param name="beside">What stands on the road after the cart; 'm' is a second cart.</param>
    private static Playtest Road(string cart, string cargo = "...", int length = 40, string beside = "") => new(
        string.Join('\n', new[] { "#", $"#.....{cargo}", $"#.Pn...k{beside}" }
            .Select(row => row.PadRight(length, '.') + '#').Append(new string('#', length + 1))),
        beside.Contains('m') ? $"k: {cart}, m: {cart}" : $"k: {cart}");

    [Theory]
    [InlineData("go 5, right for 3", 1)]
    [InlineData("go 4, jump 7, go 20, left until x < 9, left for 0.7", -1)]
    public void A_pushed_cart_rolls_away_from_her_with_its_load_and_comes_to_rest(string steps, int way)
    {
        // The crate starts right above the cart. Only the push to the right has a load, since in
        // the other case she has to jump over the cart to get behind it.
        using var play = Road("cart", way > 0 ? ".W." : "...");
        var cart = play.Game.Thing<Barrow>('k');
        play.Play($"{steps}, wait 5");

        // Multiplying by the direction lets one check serve both ways: ending at 4.5 with -1 gives
        // 2.5.
        Assert.True((cart.Transform.Position.X - 7) * way > 2, $"{cart.Transform.Position}");
        Assert.InRange(cart.LeRigidBody2D!.Velocity.Length(), 0, 0.1f);
        if (way < 0) return;

        var crate = Assert.Single(cart.ListLevelElements);
        // The crate's place is measured relative to the cart, so it must have ridden along without
        // sliding more than 0.08.
        Assert.InRange(Vector2.Distance(new Vector2(0, 0.56f), crate.Transform.LocalPosition), 0, 0.08f);
    }

    [Theory]
    [InlineData("cart")]
    [InlineData("explosiveCart")]
    public void A_cart_pushed_into_another_shoves_it_along_without_taking_it_aboard(string kind)
    {
        // The second cart stands at x 10, so passing 16 takes a real shove.
        using var play = Road(kind, beside: "..m");
        var (first, second) = (play.Game.Thing<Barrow>('k'), play.Game.Thing<Barrow>('m'));
        play.Play("go 5, right for 5, wait 3");

        Assert.Empty(first.ListLevelElements);
        Assert.Empty(second.ListLevelElements);
        // The result is null only when neither cart has a joint.
        Assert.Null(first.Get<FixedJoint>() ?? second.Get<FixedJoint>());
        Assert.True(second.Transform.Position.X > 16, $"{second.Transform.Position}");
    }

    [Fact]
    public void She_rides_on_a_rolling_cart_for_a_minute_and_lands_on_it_again()
    {
        using var play = Road("cart", "..W");
        var cart = play.Game.Thing<Body>('k');
        play.Play("go 4, jump 6.7, wait 1");
        // Her offset is taken after she has settled, and each later frame is held against it, so
        // slow drift adds up and is caught.
        var seat = play.At - cart.Transform.Position;
        for (var frame = 0; frame < 60 * Clock.FramesPerSecond; frame++)
        {
            // The force swings between 16 and -16 about every 377 frames, so she is carried
            // through starts, stops and turns both ways.
            cart.AddForce(new Vector2(16 * MathF.Sin(frame / 60f), 0));
            play.Game.Step();
            Assert.InRange(Vector2.Distance(seat, play.At - cart.Transform.Position), 0, 0.06f);
        }

        play.Play("wait 3, jump, wait 0.5");
        Assert.True(play.Her.IsOnBarrow);
        Assert.Null(play.Her.Get<FixedJoint>());
        // Walking off must clear both the riding state and the parent, or the cart would still
        // drag her along.
        play.Play("left until y < 1.1");
        Assert.False(play.Her.IsOnBarrow);
        Assert.Null(play.Her.Transform.Parent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void She_drives_for_a_minute_and_jumps_out(bool isRunaway)
    {
        // At about 8 a second for some 67 seconds, a runaway cart gets to about x 545, so the road
        // needs its length of 560.
        using var play = Road($"{{ is: driveCart, runaway: {isRunaway} }}", length: 560);
        var cart = play.Game.Thing<Body>('k');
        play.Play("go 4, jump 7, wait 2");
        var seat = play.At - cart.Transform.Position;
        Assert.True(AudioControllerGame.Instance.IsSoundPlayNow(Engine));
        // The key is held against the way the cart drives, and must neither slow it nor push her
        // out of her seat.
        play.Game.Press(KeyboardKey.Left);
        for (var frame = 0; frame < 60 * Clock.FramesPerSecond; frame++)
        {
            play.Game.Step();
            Assert.InRange(Vector2.Distance(seat, play.At - cart.Transform.Position), 0, 0.15f);
        }

        Assert.Equal(8, cart.Velocity.X, 0.5f);
        play.Play("jump left for 0.3, wait 5");
        Assert.False(play.Her.CantWalk || play.Her.IsOnBarrow || AudioControllerGame.Instance.IsSoundPlayNow(Engine));
        // Five seconds after she has left, only the runaway cart is still moving fast.
        Assert.Equal(isRunaway, cart.Velocity.X > 5);
    }

    [Fact]
    public void A_driven_cart_takes_her_over_a_bridge_a_hill_and_mines()
    {
        // The gap is six columns wide, as is the bridge's span. The slopes and M come after it, so
        // one ride meets all three.
        using var play = new Playtest("""
            #..................................................#
            #..................................................#
            #.P..k.............................//##\\......M...#
            ##################y.....############################
            ##################......############################
            ####################################################
            """, "k: driveCart, y: { is: bridge, span: 6 }");
        play.Play("jump 5, wait until x > 47, wait 3");
        Assert.True(play.Her.IsOnBarrow);
        Assert.False(play.Game.Thing('M').IsActive);
    }

    [Fact]
    public void A_star_starts_the_explosive_cart_whose_whole_load_goes_off_at_once()
    {
        using var play = Road("explosiveCart", ".OO");
        var cart = play.Game.Thing<BarrowForExplosions>('k');
        play.Play("go 3, star, wait until k done, star, go 1.5");
        // Both barrels must be aboard before the blast, otherwise a load left on the road could
        // pass for one that blew up.
        Assert.Equal(2, cart.ListLevelElements.Count);
        Assert.Null(Scene.Find<Projectile>());

        // The short limit rules out barrels going off one after another at leisure.
        play.Game.WaitUntil(() => cart.IsDestroyed, seconds: 1.5f);
        Assert.Empty(Scene.FindAll<Barrel>());
        Assert.Empty(Scene.FindAll<Wheel>());
        // The flag hangs on a shared instance, so it must be cleared once the blast is over.
        Assert.False(GameManager.Instance!.IsExplosionActivated);
    }

    [Fact]
    public void A_cart_wrecked_by_its_action_leaves_her_and_its_load_behind()
    {
        using var play = Road("cart", "..W");
        play.Play("go 4, jump 6.7, wait 1");
        // The action is started directly, with her and the crate still aboard.
        play.Game.Thing<Barrow>('k').StartAction();
        play.Game.Wait(1.5f);

        Assert.Equal(1, play.At.Y, 0.05f);
        Assert.False(play.Her.IsOnBarrow);
        // Both heights are checked closely, so neither she nor the crate may hang where the cart
        // held them.
        Assert.Equal(1.5f, Scene.Find<WoodBox>()!.Transform.Position.Y, 0.05f);
    }
}
