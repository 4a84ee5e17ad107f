/*
 * Plays clips through the shared sound player and pieces through a music component, and checks
 * what is then heard. The sound tests run on a Stage, whose Wait moves time on so that clips can
 * end or loop.
 */
namespace Pomi.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    private readonly Stage stage = new();

    private static AudioControllerGame Player => AudioControllerGame.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_eleventh_sound_is_dropped_until_a_source_is_free()
    {
        // Ten sounds take up the limit, so "rocket" is dropped and not queued: it must be asked
        // for again after the wait.
        for (var i = 0; i < 10; i++) Player.PlaySound("step1");

        Player.PlaySound("rocket");
        Assert.False(Player.IsSoundPlayNow("rocket"));
        stage.Wait(SoundClip.Load("step1").Seconds + 0.1f);
        Player.PlaySound("rocket");

        Assert.True(Player.IsSoundPlayNow("rocket"));
        Assert.Equal(10, Player.CurrentCount);
    }

    [Fact]
    public void A_clip_is_played_by_its_exact_name_and_found_by_any_part_of_it()
    {
        // Playing needs the exact case, while the searches below find "JET" and "Pack" in
        // "jetpack".
        Player.PlaySound("JETPACK");
        Assert.False(Player.IsSoundPlayNow("jetpack"));

        Player.Volume = 0.5f;
        Player.PlaySound("jetpack", 0.5f, loop: true);
        // The clip is already playing, so no second source appears. The one source has 0.5 * 0.5 =
        // 0.25 as its volume.
        Player.PlaySound(["jetpack"], checkSameSound: true);
        stage.Wait(10);
        Assert.True(Player.IsSoundPlayNow("JET"));
        Assert.Equal(0.25f, Assert.Single(Player.Object.GetAll<SoundSource>()).Volume);

        Player.StopSound("Pack");
        Assert.False(Player.IsSoundPlayNow("jetpack"));
    }

    [Fact]
    public void Stopped_music_keeps_its_piece_unless_told_to_forget_it()
    {
        var music = new SceneObject("Music").Add<AudioMusic>();
        music.PlayMusic("music_menu");
        // An unknown name leaves the earlier piece in place, which the call without a name then
        // resumes.
        music.PlayMusic("no such piece");

        music.StopMusic(resetClip: false);
        music.PlayMusic();
        Assert.True(music.IsMusicPlayNow("menu"));

        music.StopMusic(resetClip: true);
        music.PlayMusic();
        Assert.False(music.IsMusicPlayNow());
    }
}
