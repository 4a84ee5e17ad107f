/*
 * Checks what the world draws: sprites seen by the camera, an animator's frames, and an emitter's
 * particles. The constructor adds the camera, Show puts a sprite into the scene, and the tests let
 * time pass with stage.Wait before they look at the draw list, the renderer or the emitter.
 */
namespace Pomi.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    private readonly Stage stage = new();

    public WorldDrawingTests() => new SceneObject("Camera").Add<Camera>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Sprites_are_culled_sorted_by_order_then_depth_and_placed_by_the_camera()
    {
        Show("Elements/crate", order: 1).FlipX = true;
        Show("Elements/block_ice", order: 0);
        Show("Elements/block_sand", order: 0).Transform.Depth = 5;
        Show("Elements/block_rock", order: 0).Transform.Position = new Vector2(50, 0);

        var items = stage.Engine.Draw().Items.ToArray();

        // The sand has the greater depth, so it is drawn before the ice of the same order, and the
        // crate of order 1 comes last. The rock, at 50 to the right, is out of view and missing.
        Assert.Equal(["Elements/block_sand", "Elements/block_ice", "Elements/crate"], items.Select(item => item.Sprite!.Name));
        // The sprite's own corner, 30 left of and below the middle (640, 360). The flipped crate
        // has it mirrored to the right, at 670.
        Assert.Equal(new Vector2(610, 330), Vector2.Transform(Vector2.Zero, items[1].Placement));
        Assert.Equal(new Vector2(670, 330), Vector2.Transform(Vector2.Zero, items[2].Placement));
    }

    [Fact]
    public void An_animator_follows_parameters_and_triggers_and_calls_its_end_hook_once()
    {
        var ends = 0;
        var renderer = Show("Pomi/idle_0", order: 0);
        var animator = renderer.Object.Add(new Animator(
            AnimationState.Of("Pomi/idle", 8),
            AnimationState.Of("Pomi/run", 10) with { When = parameters => parameters.GetInt("State") == 1 },
            AnimationState.Of("Pomi/throw", 10, loops: false) with { Trigger = "Go", Ended = _ => ends++, Next = "Pomi/idle" }));

        animator.SetTrigger("Go");
        stage.Wait(2);
        // The throw does not loop, so it ends once and passes to its Next state; in two seconds a
        // loop would have ended more often.
        Assert.Equal((1, "Pomi/idle"), (ends, animator.State.Name));

        animator.SetInt("State", 1);
        // At 10 pictures a second, 0.25 seconds reach picture 2. With a speed of 0 it must still
        // be there a second later.
        stage.Wait(0.25f);
        animator.Speed = 0;
        stage.Wait(1);
        Assert.Equal("Pomi/run_2", renderer.Sprite!.Name);
    }

    [Fact]
    public void A_stopped_emitter_lives_until_its_last_particle_dies()
    {
        var style = new ParticleStyle("Effects/smoke") { Rate = 60, Loops = true, Life = 1f };
        var emitter = new SceneObject("Smoke").Add(new ParticleEmitter(style) { MaxParticles = 10 });
        stage.Wait(0.5f);
        // At 60 a second, 30 would have been born by now, but the limit holds them at 10, all from
        // about the first sixth of a second.
        Assert.Equal(10, stage.Engine.Draw().Items.Length);

        emitter.Stop();
        stage.Wait(0.25f);
        // At 0.75 seconds no particle has lived its full second. At 1.25 the last of them is gone,
        // and only then is the emitter no longer alive.
        Assert.True(emitter.IsAlive);
        stage.Wait(0.5f);
        Assert.False(emitter.IsAlive);
    }

    private static SpriteRenderer Show(string sprite, int order) => new SceneObject(sprite).Add(new SpriteRenderer(sprite, order));
}
