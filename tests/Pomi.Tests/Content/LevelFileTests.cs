/*
 * Checks how level files are read: a fault names its file and line, the ground is merged into few
 * shapes, and the shipped content has no faults. The fault cases each change one spot of Sound,
 * which is valid as it stands, so the reported fault comes from that change.
 */
namespace Pomi.Tests;

public sealed class LevelFileTests
{
    private const string Sound = """
        world: meadow
        map: |
          #.........#
          #.P..a..E.#
          ###########
        legend:
          a: { is: mark }
        route:
          - go a, go E
        """;

    [Theory]
    [InlineData("a..E", "a.§E", 4, "'§' in column 7")]
    [InlineData("a..E", "a.E", 4, "Make them equal")]
    [InlineData("#.........#", "#../......#", 3, "slope in column 3")]
    [InlineData("#.P", "#..", 2, "P")]
    [InlineData("E.#", "..#", 2, "no exit")]
    [InlineData("meadow", "moon", 1, "one of meadow, ruins")]
    [InlineData("world", "wrold", 1, "no field \"wrold\"")]
    [InlineData("is: mark", "is: makr", 7, "one of")]
    [InlineData("is: mark", "is: mark, shfit: [1, 0]", 7, "no field \"shfit\"")]
    [InlineData("is: mark", "is: mark, turn: far", 7, "a number")]
    [InlineData("  a: {", "  z: mark\n  a: {", 7, "'z' places nothing")]
    [InlineData("go a,", "go q,", 9, "\"q\" must be a letter")]
    [InlineData("go a,", "stroll a,", 9, "not a step")]
    public void A_fault_is_named_with_its_file_and_line(string sound, string broken, int line, string words)
    {
        var fault = LevelChecks.FaultOf(game => game.StartLevel(Sound.Replace(sound, broken)));

        Assert.StartsWith($"assets/levels/Level_Test.yaml:{line}: ", fault);
        Assert.Contains(words, fault);
    }

    [Fact]
    public void Floors_and_slopes_are_merged_so_that_they_have_no_seams()
    {
        var terrain = new LevelFile("Level_Test", """
            map: |
              ..............
              ..../##\\.....
              .../#####\\...
              ##############
            """).Terrain;

        Assert.Equal(3, GroundShapes.Boxes(terrain).Count);
        // Each slope starts at its foot and spans both rows. The left one runs 1 cell per row from
        // x 2.5, the edge of column 3; the right one runs 2 cells per row leftwards from 10.5, the
        // edge of column 10.
        Assert.Equal([new Slope(new(2.5f, 1), 1, 2), new Slope(new(10.5f, 1), -2, 2)], GroundShapes.Slopes(terrain));
    }

    [Fact]
    public void What_the_game_ships_with_has_no_fault() => Assert.Empty(CheckCommand.ContentFaults());
}
