/*
 * Steps a bare stage by hand and samples two visual effects, so the outcome depends on the number
 * of steps and not on real time.
 */
namespace Pomi.Tests;

public sealed class EffectComponentTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_pop_reaches_its_peak_and_comes_back_to_rest()
    {
        var pop = new SceneObject("Icon").Add(new ScaleUpDownObject { ScaleOnStart = true });
        var scales = new List<float>();

        for (var i = 0; i < 10; i++)
        {
            stage.Step();
            scales.Add(pop.Transform.LocalScale.X);
        }

        // Equality is exact: one step must land on the maximum itself, and the last must be back
        // at 1.
        Assert.Equal((pop.Maximum, 1f), (scales.Max(), scales[^1]));
    }

    [Fact]
    public void A_fade_waits_takes_all_sprites_along_and_reports_how_it_ended()
    {
        var holder = new SceneObject("Item");
        SpriteRenderer[] sprites = [holder.Add<SpriteRenderer>(), holder.Add(new SpriteRenderer { Color = Color.Red })];
        var fade = holder.Add(new DisappearingObject { Sprites = sprites });
        var ends = new List<bool>();
        fade.OnFinish.Add(ends.Add);

        fade.Hide(duration: 0.5f, delay: 1);
        // After 55 steps the delay still holds, and after 95 both delay and fade are over.
        stage.Step(55);
        Assert.Equal(1, sprites[0].Alpha);
        stage.Step(40);
        // This sprite began red, so the fade replaces its colour as well as its alpha.
        Assert.Equal(Color.White.WithAlpha(0), sprites[1].Color);
        fade.Show();
        stage.Step(95);

        // False reports the end of hiding and true the end of showing.
        Assert.Equal([false, true], ends);
    }
}
