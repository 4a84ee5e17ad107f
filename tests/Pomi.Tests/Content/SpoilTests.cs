namespace Pomi.Tests;

public sealed class SpoilTests
{
    /// <summary>The only bombs lie before the checkpoint: thrown away, they are stored as spent, and the door stays shut.</summary>
    private const string Level = """
        map: |
          #...............#
          #...............#
          #.P.b..C.....E..#
          #################
        route:
          - go 5
          - go 9, bomb, wait 2, go E
        """;

    /// <summary>More bombs wait beyond the checkpoint, and it stores them.</summary>
    private static readonly string Mended = Level.Replace("#.P.b..C.....E..#", "#.P.b..C.b...E..#");

    /// <summary>The same checkpoint, there only for a player who bought the booster.</summary>
    private static readonly string Bought = Level + "\nlegend:\n  C: { is: checkpoint, booster: true }\nboosters: [checkpoints]\n";

    /// <summary>
    /// No bombs lie in the level, but bought ones are in hand before the checkpoint by the start is touched, and one
    /// thrown right there blows up the crate that is the only step onto the ledge.
    /// </summary>
    private const string Armed = """
        map: |
          #.................#
          #.................#
          #.................#
          #...........E.....#
          #.........#########
          #.........#########
          #.C.P...W.#########
          ###################
        legend:
          E: exitRocket
        boosters: [ammunition, returns]
        route:
          - go 2
          - go 7, right until W x > 8.9, jump W, jump 11.5, go E
        """;

    /// <summary>
    /// She puts on a second jet pack over the first, whose shell drops beside her as the next line begins, and only
    /// the second pack's fuel lifts her onto the exit's ledge past the checkpoint.
    /// </summary>
    private const string Refuelled = """
        map: |
          ####################
          #..................#
          #..................#
          #..................#
          #..............E...#
          #.............####.#
          #..................#
          #..................#
          #..................#
          #.P.j.k....C.......#
          ####################
        legend:
          j: jetPack
          k: jetPack
          E: exitRocket
        route:
          - go j, go k
          - go 11, fly 12 8, fly 14 8, wait until grounded, go E
        """;

    private static Func<HeadlessGame, HeadlessGame> Starting(string text) => game => game.StartLevel(text);

    private static LevelSpoils Spoil(string text) => Assert.Single(SpoilCommand.Spoil([HeadlessGame.TestLevel], Starting(text)));

    private static string Judged(string text, string finding) =>
        text + $"\ntriage:\n  - {{ finding: \"{finding}\", why: \"the door opens from the far side\" }}\n";

    [Fact]
    public void Bombs_thrown_away_before_a_checkpoint_are_a_finding_that_a_triage_can_judge()
    {
        var spoiled = Spoil(Level);
        var finding = Assert.Single(spoiled.Findings);
        Assert.Equal("at route line 2: 3 bombs thrown left, then C7", finding.Attack.Name);
        Assert.Contains("during \"go E\"", finding.Failure);
        Assert.Contains(spoiled.Lines(), line => line.Contains("--only \"at route line 2: 3 bombs thrown left, then C7\""));

        var judged = Spoil(Judged(Level, finding.Attack.Name));
        Assert.True(judged.IsSound);
        Assert.Contains(judged.Lines(), line => line.Contains("triaged") && line.Contains("the door opens from the far side"));
    }

    [Fact]
    public void A_mended_level_holds_and_its_old_triage_is_stale()
    {
        var mended = Spoil(Mended);
        Assert.True(mended.IsSound);
        Assert.Contains(mended.Verdicts, verdict => verdict.Outcome == Outcome.Held);

        var stale = Spoil(Judged(Mended, "at route line 2: 3 bombs thrown left, then C7"));
        Assert.False(stale.IsSound);
        Assert.Contains(stale.Lines(), line => line.Contains("STALE"));
    }

    [Fact]
    public void A_state_that_only_a_bought_checkpoint_stores_is_found_and_named_for_the_booster()
    {
        var finding = Assert.Single(Spoil(Bought).Findings);
        Assert.Equal("with the checkpoints booster, at route line 2: 3 bombs thrown left, then C7", finding.Attack.Name);

        var attack = SpoilCommand.Named(HeadlessGame.TestLevel, finding.Attack.Name, Starting(Bought));
        Assert.Equal(Outcome.Spoiled, Spoiler.Play(attack!, Starting(Bought)).Outcome);
    }

    [Fact]
    public void Bought_bombs_thrown_before_the_first_checkpoint_are_a_finding_named_for_the_booster()
    {
        var spoiled = Spoil(Armed);
        Assert.DoesNotContain(spoiled.Verdicts, verdict => verdict.Attack.Booster is Booster.Returns);
        var finding = Assert.Single(spoiled.Findings);
        Assert.Equal("with the ammunition booster, at route line 1: 5 bombs thrown right, then C2", finding.Attack.Name);
        Assert.Contains("during \"right until W x > 8.9\"", finding.Failure);
    }

    [Fact]
    public void The_fuel_is_burnt_even_while_the_shell_of_an_earlier_pack_lies_by_her()
    {
        var finding = Assert.Single(Spoil(Refuelled).Findings);
        Assert.Equal("at route line 2: the fuel burnt, then C11", finding.Attack.Name);
    }
}
