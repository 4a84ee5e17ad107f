/*
 * Chooses a booster in a small level, puts it to work and checks its effect, its indicator on the
 * HUD and what remains after a restart. Protections are tried on a Gauntlet of perils and counted
 * down unit by unit; the others are tried in the Yard, where Measure turns the effect into one
 * number. Restart closes the boosters' frame again after the scene has loaded, because the frame
 * holds her still while it is open.
 */
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>Each booster at its job, and what a restart or a change of scene leaves of it.</summary>
public sealed class BoosterTests
{
    /// <summary>
    /// The checkpoint c at column 7 works only with its booster, and C at 12 always does. Measure
    /// relies on these columns and on the jet pack that she reaches further right.
    /// </summary>
    private const string Yard = """
        ..............................
        ..............................
        .P.....c....C.............J...
        ##############################
        """;

    /// <summary>
    /// The perils stand at columns 8, 16, 24 and 32.
    /// </summary>
    private const int Stride = 8;

    private static GameDataController Data => GameDataController.Instance;

    private static BoostersManager Manager => BoostersManager.Instance!;

    /// <summary>Each indicator on the HUD, as its picture and the number that it shows.</summary>
    private static IEnumerable<(string, string?)> Indicators => Scene.FindAll<IndicatorBooster>()
        .Select(indicator => (indicator.IconSprite!.Name, indicator.GetInChildren<Label>()?.Text));

    [Theory]
    [InlineData("mine", Booster.BlastShield)]
    [InlineData("fire", Booster.BlastShield)]
    [InlineData("drop", Booster.Boots)]
    [InlineData("abyss", Booster.Boots)]
    [InlineData("stone", Booster.Helmet)]
    public void AProtectionIsRefilledByARestartAndThenSavesHerThreeTimesButNotAFourth(string peril, Booster booster)
    {
        using var play = Gauntlet(peril, booster);
        play.Boost((int)booster);
        // One unit is spent before the restart, so that the 3 seen afterwards proves a refill and
        // not merely an untouched count.
        Survive(0);
        Assert.Equal([(Icon(booster), "2")], Indicators);

        Restart(play);
        Assert.Equal([(Icon(booster), "3")], Indicators);
        for (var i = 0; i < 3; i++) Survive(i);
        Assert.Empty(Indicators);

        Meet(3);
        play.WaitForResult(won: false);

        // Stops just short of peril i, at 7.8 for the first and 31.8 for the fourth. Her death
        // ends the hold too, as she may never get that far.
        void Meet(int i) => play.HoldUntil(Right, () => play.At.X > Stride * (i + 1) - 0.2f || play.Her.IsDead);

        void Survive(int i)
        {
            Meet(i);
            play.Game.WaitUntil(() => Scene.Find($"Booster{booster}") is not null);
            // Gives the harm time to play out, so that a death or a fall that comes late is still
            // caught.
            play.Hold(3);
            // Units run 2, 1, 0 over the three rescues.
            Assert.Equal(2 - i, Manager.GetBoosterOnLevelById((int)booster)!.Units);
            Assert.Equal((false, false, true), (play.Her.IsDead, play.Her.IsCantMove, play.Her.IsGrounded));
        }
    }

    /// <summary>
    /// The last two numbers are what Measure gives without and with the booster. For fuel the
    /// smaller one is better, since it counts what was burnt.
    /// </summary>
    [Theory]
    [InlineData(Booster.Speed, 6, 10)]
    [InlineData(Booster.Ammunition, 0, 15)]
    [InlineData(Booster.Returns, 3, 5)]
    [InlineData(Booster.Checkpoints, 0, 1)]
    [InlineData(Booster.Fuel, 24, 12)]
    public void ABoosterActsAgainAfterARestartAndEndsWithTheLevel(Booster booster, float without, float with)
    {
        using var play = new Playtest(Yard, "c: { is: checkpoint, booster: true }", more: $"boosters: [{booster}]");
        play.Boost((int)booster);
        play.Game.WaitUntil(() => Scene.Find($"Booster{booster}") is not null);
        Assert.Equal(with, Measure(play, booster), 0.4f);

        Restart(play);
        // These boosters last for the level and have no units, so their indicator carries no
        // number.
        Assert.Equal([(Icon(booster), null)], Indicators);
        Assert.Equal(with, Measure(play, booster), 0.4f);

        // The menu has to be registered before it can be entered. Passing through it ends the
        // level, which a mere restart does not.
        play.Game.Scenes.Add(SceneNames.MainMenu, MenuGame.Build);
        play.Game.Enter(SceneNames.MainMenu);
        play.Game.Enter("Level_7");
        play.CloseBoosters();
        Assert.Empty(Indicators);
        Assert.Equal(without, Measure(play, booster), 0.4f);
    }

    [Fact]
    public void TheFrameHoldsHerFromTheStartAndIsExplainedOnlyOnce()
    {
        // The letter c becomes plain ground, because this level has no legend to define it.
        using var play = new Playtest(Yard.Replace('c', '.'), more: "boosters: [speed]");
        var start = play.At;
        play.Hold(3, Right);
        Assert.Equal((start, GameTexts.Get("boosters_help")), (play.At, MenuGame.Message));

        play.CloseBoosters();
        Restart(play);
        play.Hold(3, Right);
        Assert.Null(MenuGame.Message);
        Assert.True(play.At.X > 10);
    }

    [Fact]
    public void AnIndicatorThatIsRefilledInItsLastSecondStays()
    {
        using var play = Gauntlet("abyss", Booster.Boots);
        play.Boost((int)Booster.Boots);
        // Spends all three units and activates the booster again at once. The indicator's removal
        // is then already due, and the hold of 2 seconds outlasts it.
        for (var i = 0; i < 3; i++) Manager.UpdateBoosterCount((int)Booster.Boots, showEffect: false);
        Manager.SetActiveBooster((int)Booster.Boots);
        play.Hold(2);

        Assert.Equal([(Icon(Booster.Boots), "3")], Indicators);
    }

    private static string Icon(Booster booster) => $"Items/booster_{(int)booster}";

    private static void Restart(Playtest play)
    {
        play.Game.Click("ButtonRestart");
        play.WaitForNextScene();
        play.CloseBoosters();
    }

    /// <summary>A walk on which the same peril waits at every stride.</summary>
    private static Playtest Gauntlet(string peril, Booster booster)
    {
        var (air, ground) = (new string('.', 40), new string('#', 40));
        // The cliff has ground in columns 0 to 6 and air from 7 on. For a drop, 18 such rows stand
        // above a full floor; the abyss has no floor at all.
        var (start, cliff) = (".P" + air[2..], ground[..7] + air[7..]);
        // Pairs a with w, b with x and so on: each stone is held until she enters the zone below
        // it.
        var stones = "abcd".Zip("wxyz", (stone, zone) =>
            $"{stone}: {{ is: smallStone, held: true }}, {zone}: {{ is: zone, acts: {stone} }}");
        (string[] Rows, string Legend) level = peril switch
        {
            "drop" => ([start, .. Enumerable.Repeat(cliff, 18), ground], ""),
            "abyss" => ([start, cliff], ""),
            "stone" => ([Row(air, "abcd"), air, air, air, air, Row(start, "wxyz"), ground], string.Join(", ", stones)),
            _ => ([Row(start, "hhhh"), ground], $"h: {peril}"),
        };
        return new Playtest(string.Join('\n', level.Rows), level.Legend, more: $"boosters: [{booster}]");

        // Puts a letter at each multiple of 8 except 0: column 8 takes the first and 32 the
        // fourth. A row of 40 has no further multiple, so four letters are enough.
        static string Row(string row, string letters) =>
            string.Concat(row.Select((cell, x) => x > 0 && x % Stride == 0 ? letters[x / Stride - 1] : cell));
    }

    /// <summary>Plays the yard from its start, and gives the figure that the booster is sold for.</summary>
    private static float Measure(Playtest play, Booster booster)
    {
        switch (booster)
        {
            case Booster.Speed:
                var run = play.Hold(1.5f, Right);
                // The distance over the last 60 steps. The hold is longer than that, which leaves
                // the start, where she gathers speed, out of the figure.
                return run[^1].At.X - run[^61].At.X;
            case Booster.Ammunition:
                // Counted before the shot, which would lower it.
                var carried = Data.BombsCount + Data.ProjectilesCount;
                play.Hold(0.5f, J);
                Assert.Equal(carried > 0, Scene.Find<Projectile>() is not null);
                return carried;
            case Booster.Returns:
                play.HoldUntil(Right, () => play.At.X > 13);
                return int.Parse(Scene.Find("ButtonCheckPoint")!.GetInChildren<Label>()!.Text!);
            case Booster.Checkpoints:
                // Past c at 7 but short of C at 12, which would set a checkpoint without the
                // booster too.
                play.HoldUntil(Right, () => play.At.X > 9);
                return GameManager.Instance!.CurrentCheckPoint is null ? 0 : 1;
            default:
                play.HoldUntil(Right, () => play.Her.IsJetPackExists);
                play.Hold(2, Space);
                // What two seconds of flight burnt, rounded up to a whole number.
                return MathF.Ceiling(JetPack.FullTank - Scene.Find<GamePlayUI>()!.GetJetPackGasCount());
        }
    }
}
