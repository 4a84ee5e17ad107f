/*
 * Checks the small helpers for named delayed actions, typed preferences, time stamps and rounding,
 * with a started game to supply the clock and the store.
 */
namespace Pomi.Tests.Data;

public sealed class UtilityTests
{
    [Fact]
    public void A_named_action_can_be_restarted_or_stopped_and_waits_through_a_pause_and_a_scene_load()
    {
        using var game = MenuGame.Start();
        var ran = new List<string>();
        ActionsUtil.StartActionCoroutine(() => ran.Add("replaced"), 0.5f, "a");
        // Starting "a" again replaces the pending action, so "replaced" must never run.
        ActionsUtil.StartActionCoroutine(() => ran.Add("kept"), 1, "a");
        ActionsUtil.StartActionCoroutine(() => ran.Add("stopped"), 0.5f, "b");
        ActionsUtil.StopActionCoroutine("b");

        Clock.Scale = 0;
        // Two seconds exceed the delay of one, so only the stopped clock holds the action back.
        game.Wait(2);
        Assert.Empty(ran);
        Clock.Scale = 1;
        game.Enter(SceneNames.LevelsMap);
        Assert.Equal(["kept"], ran);
    }

    [Fact]
    public void Preferences_keep_their_types_apart_and_time_stamps_come_due()
    {
        using var game = MenuGame.Start();
        GamePlayerPrefs.SetBoolData("k", true);
        // The stored key includes the type, so reading "k" as an integer finds nothing and gives
        // the default, -1.
        Assert.Equal(1, game.Preferences.GetInt("QuirtoPomiSaveGame:bool:k"));
        Assert.Equal((-1, true), (GamePlayerPrefs.GetIntData("k", -1), GamePlayerPrefs.HasKey("k")));

        UserTimeManager.SaveTimeStampSeconds("stamp", 2);
        Assert.False(UserTimeManager.IsCurrentTimeMore("stamp"));
        game.Wait(2);
        Assert.True(UserTimeManager.IsCurrentTimeMore("stamp"));
    }

    /// <summary>
    /// A half goes up, 15 to 20, while -17 is expected at -10, towards zero.
    /// </summary>
    [Theory]
    [InlineData(14, 10)]
    [InlineData(15, 20)]
    [InlineData(20, 20)]
    [InlineData(-17, -10)]
    public void Scroll_positions_round_to_tens(float value, float rounded) =>
        Assert.Equal(rounded, AppUtils.Round(value, 10));
}
