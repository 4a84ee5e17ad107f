namespace Pomi.Tests;

public sealed class DropCheckTests
{
    /// <summary>A shelf over a floor; the route walks off its edge. Row 0 is ground, and she stands on the floor in row 1.</summary>
    private static string Shelf(int height, string edge) => $"""
        map: |
          #................#
          #.P...{edge}..........#
          {"".PadRight(7, '#')}..........#
        {string.Concat(Enumerable.Repeat("  #................#\n", height - 2))}  #..........E.....#
          ##################
        route:
          - go 12, go E
        """;

    [Theory]
    [InlineData(14, ".", true)]
    [InlineData(16, ".", true)]
    [InlineData(16, "!", false)]
    [InlineData(13, ".", false)]
    public void A_fatal_drop_onto_a_floor_out_of_view_wants_a_sign_by_its_edge(int drop, string edge, bool isFault)
    {
        using var game = new HeadlessGame().StartLevel(Shelf(drop, edge)).WithSave();

        var faults = DropChecks.FaultsOf(game).ToList();

        Assert.Equal(isFault, faults.Exists(fault => fault.Contains($"fall {drop} onto a floor out of view")));
    }

    /// <summary>
    /// Checkpoints in columns 4 and 7 on the floor, and a shelf in row 5 whose left edge drops back to both. Stairs in
    /// columns 8 and 9 lead up to it; without them the drop is one way.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_checkpoint_touched_again_after_a_drop_that_she_cannot_climb_back_is_named(bool hasStairs, bool isFault)
    {
        string Stairs(string with, string without) => hasStairs ? with : without;
        var text = $"""
            map: |
              #............#
              #..........E.#
              #.........####
              {Stairs("#........#...#", "#............#")}
              {Stairs("#........#...#", "#............#")}
              {Stairs("#.......##...#", "#............#")}
              {Stairs("#.P.C..C##...#", "#.P.C..C.....#")}
              ##############
            route:
              - go E
            """;
        using var game = new HeadlessGame().StartLevel(text);
        Cell[] stood = [new(2, 1), new(4, 1), new(7, 1), new(11, 6)];

        var faults = DropChecks.FaultsOf(game.Level, new Footholds(game.Level), stood, [(new Cell(4, 1), 2), (new Cell(7, 1), 3)]);

        Assert.Equal(isFault, faults.Any(fault => fault.Contains("the checkpoint in column 4 can be touched again")));
    }

    /// <summary>She walks right past stars and a checkpoint in column 6; the stars stand before it, in its cell, or after it.</summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, true)]
    [InlineData(8, false)]
    public void Supplies_taken_just_before_a_checkpoint_on_her_way_are_named(int stars, bool isFault)
    {
        var floor = "#.P...C.......E.#".ToCharArray();
        var over = "#...............#".ToCharArray();
        (stars == 6 ? over : floor)[stars] = 'n';
        var text = $"""
            map: |
              #...............#
              {new string(over)}
              {new string(floor)}
              #################
            route:
              - go E
            """;
        using var game = new HeadlessGame().StartLevel(text).WithSave();

        var faults = DropChecks.FaultsOf(game).ToList();

        Assert.Equal(isFault, faults.Exists(fault => fault.Contains($"the stars in column {stars} are taken just before")));
    }

    /// <summary>
    /// A drop two cells wide, in columns 5 and 6, from the upper hall into the lower one, with the checkpoint at its
    /// foot; the route falls onto the checkpoint and walks left to the exit.
    /// </summary>
    [Theory]
    [InlineData("checkpoint", true)]
    [InlineData("{ is: checkpoint, shift: [-0.5, 0] }", false)]
    public void A_checkpoint_that_she_can_fall_past_beside_it_is_named(string checkpoint, bool isFault)
    {
        var text = $"""
            map: |
              #...........#
              #.P.........#
              #####..######
              #...........#
              #...........#
              #...........#
              #.E...C.....#
              #############
            legend:
              C: {checkpoint}
              E: exitRocket
            route:
              - go 6.2, wait until grounded, go E
            """;
        using var game = new HeadlessGame().StartLevel(text).WithSave();

        var faults = DropChecks.FaultsOf(game).ToList();

        Assert.Equal(isFault, faults.Exists(fault => fault.Contains("she can pass by the checkpoint in column 6")));
    }
}
