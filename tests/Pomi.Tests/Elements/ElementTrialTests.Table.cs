/*
 * Holds the trials for blocks, explosives, hazards and machinery, and the two helpers that build a
 * row. A row's map is read from the top, with "|" between its rows, and the legend says what its
 * letters are; signs such as ^, _, E, S, T and G are used without an entry. Try makes a trial she
 * must come through, Deadly one that must end in her death. The test method looks a trial up by
 * its sentence, plays the steps, runs the check, returns to the checkpoint and compares all
 * elements with their first state, three times over.
 */
using Row = System.Collections.Generic.KeyValuePair<string, Pomi.Tests.Trial>;

namespace Pomi.Tests;

public sealed partial class ElementTrialTests
{
    /// <summary>
    /// The query rows put each kind into both the sentence and the legend: "crate" gives "a bomb
    /// destroys crate" and "x: crate". A kind may thus be a whole entry in braces, but each must
    /// make a sentence of its own. The held kinds hang three rows above the lowest, so the steps
    /// first see x above 4, which proves that the switch and not the start lets it fall. For
    /// [iceLock, crate], one letter stands for two things: index 1 is the crate, which must end
    /// near 1.5, the height of a crate on the floor, while the lock is gone.
    /// </summary>
    private static IEnumerable<Row> Breakables =>
    [
        .. from kind in (string[])
           [
               "sand", "brick", "ice", "crumbling", "crate", "fixedCrate", "log", "board", "looseIce", "smallStone",
               "bigStone", "roundStone", "flower",
           ]
           select Try($"a bomb destroys {kind}", "....x", $"x: {kind}", $"{Bomb}, wait until x gone"),
        .. from kind in (string[])
           [
               "steel", "bedrock", "ledge", "door", "boulder", "trampoline", "{ is: doubleBlock, weak: right }",
           ]
           select Try($"a bomb leaves {kind}", "....x", $"x: {kind}", $"{Bomb}, wait until x there"),
        .. from kind in (string[])
           [
               "sand", "rock", "steel", "fixedCrate", "door", "signRight", "signStop", "signAir", "signArrow",
               "signDanger", "signDangerBelow",
           ]
           select Try($"a switch removes {kind}",
               ".s...x", $"x: {kind}, s: {{ is: switch, acts: x }}", "go s, wait until x gone"),
        .. from kind in (string[])["bonus", "coins", "stars", "bombs", "jetPack", "{ is: key, color: green }"]
           select Try($"she takes {kind}", "..x", $"x: {kind}", "go x, wait until x gone"),
        .. from kind in (string[])["crate", "log", "barrel", "bigStone", "boulder"]
           select Try($"a switch drops a held {kind}",
               ".....x|||.s", $"x: {{ is: {kind}, held: true }}, s: {{ is: switch, acts: x }}",
               "wait 0.3, wait until x y > 4, go s, wait until x y < 2.4"),
        Try("rock takes two bombs",
            "....x", "x: rock", $"{Bomb}, wait until x there, {Bomb}, wait until x gone", yard => yard.Coins == 2),
        Try("a double block breaks from its weak side",
            "....x", "x: { is: doubleBlock, weak: left }", $"{Bomb}, wait until x gone"),
        Try("a star breaks ice", "..x", "x: ice", "star, wait until x gone"),
        Try("a star frees what an ice lock holds", "....x|.", "x: [iceLock, crate]", "wait 0.3, star, wait 1",
            yard => !yard['x'].IsActive && yard.Game.Thing('x', 1).Transform.Position.Y is > 1.4f and < 1.6f),
        Try("a block crumbles under her", "..x", "x: crumbling", "jump x, wait until x gone"),
        Try("a block crumbles under a crate",
            "....c||.s..x", "x: crumbling, c: { is: crate, held: true }, s: { is: switch, acts: c }",
            "go s, wait until x gone"),
        Try("she pushes a crate", "..x", "x: crate", "right until x x > 9"),
        Try("she rolls a stone away",
            "..x", "x: roundStone", "right until x rightward, right for 0.2, wait 0.6",
            yard => yard.At('x').X > yard.Her.Transform.Position.X + 1.2f),
        Try("a bomb opens the exit",
            "....E", "", Bomb, yard => yard.Game.Thing<Exit>('E').State == Exit.ExitState.IsExploded),
        Try("a bomb opens the cage",
            "....x", "x: cage", Bomb,
            yard => yard.Game.Thing<CellWithAnimal>('x').Opened && !GameManager.Instance!.IsLevelFinished),
    ];

    /// <summary>
    /// Where timing matters, the steps close in on it from both sides: the time bomb must still be
    /// there 3 seconds after the star, and the sand beside it gone 0.7 seconds later, so the blast
    /// has to fall in between. The mine rows share one map and differ in her path: she jumps from
    /// 4.5 to 9.5 over the mine at 7, or runs through to 14 and dies. For the spent rocket, "x
    /// gone" would also be true after an explosion, so the check adds that no coins were earned.
    /// </summary>
    private static IEnumerable<Row> Explosives =>
    [
        .. from kind in (string[])
           [
               "barrel", "canister", "smallGas", "bigGas", "roundBomb", "timeBomb", "mine", "rocket",
           ]
           select Try($"a blast chains through {kind}",
               "....x.y", $"x: {kind}, y: sand", $"{Bomb}, wait until x gone and y gone"),
        Try("a star starts a time bomb",
            "....xy", "x: timeBomb, y: sand", "star, wait 3, wait until x there, wait 0.7",
            yard => !yard['y'].IsActive),
        Try("a star arms a mine", "....x", "x: mine", "star, wait until x gone"),
        Try("she jumps over a mine", "...x", "x: mine", "go 4.5, jump 9.5, wait 1, wait until x there"),
        Deadly("she cannot run past a mine", "...x", "x: mine", "go 14"),
        Deadly("her own bomb kills her", "S|S", "", Bomb),
        Try("a star launches a rocket at a wall",
            "..x.........y", "x: { is: rocket, facing: right }, y: brick", "star, wait until y gone and x gone"),
        Try("a rocket flies along the floor and sets off a barrel",
            ".s.x.........y", "x: { is: rocket, facing: right }, y: barrel, s: { is: switch, acts: x }",
            "go s, wait until y gone"),
        Deadly("a rocket hits her", ".s.......x", "x: rocket, s: { is: switch, acts: x }", "go s, wait 3"),
        Try("a spent rocket vanishes without a blast",
            ".s..x", "x: { is: rocket, facing: up, thrust: 2 }, s: { is: switch, acts: x }", "go s, wait until x gone",
            yard => yard.Coins == 0),
    ];

    /// <summary>
    /// Several rows come in pairs that differ in one thing, so that one shows the danger and the
    /// other its limit. Map columns start at 4, which puts the fires of "..^^" at 6 and 7: a jump
    /// to 9 clears them, while in "..^^^" a jump to 8 ends on the third. Likewise a boulder that
    /// rolls at -4 kills her, and one at -1.5 only pushes her. The "there" steps before a switch or
    /// a burn prove that nothing was lost too early. The slope map is a verbatim string because it
    /// draws with backslashes.
    /// </summary>
    private static IEnumerable<Row> Hazards =>
    [
        Deadly("she cannot run through a fire", "..^", "", "go 12"),
        Deadly("she burns at the far end of a row of fires", "..^^^", "", "go 4.3, jump 8, wait 1"),
        Try("she jumps over two fires", "..^^", "", "go 4.2, jump 9, wait 1"),
        Try("a fire burns a crate and lights a barrel",
            "......c.o||.s....^^^",
            "c: { is: crate, held: true }, o: { is: barrel, held: true, radius: 0.6 }, s: { is: switch, acts: [c, o] }",
            "go s, wait 1, wait until c there and o there, wait until c gone and o gone"),
        Try("a fire that is switched on burns a fixed crate",
            ".s..fx", "f: { is: fire, off: true }, x: fixedCrate, s: { is: switch, acts: f }",
            "wait 2, wait until x there, go s, wait until x gone"),
        Deadly("a flower catches her running", "...x", "x: flower", "go 12"),
        Try("a star makes a flower snap, and she passes", "...x", "x: flower", "star, wait 0.8, go 10"),
        Try("a flower eats a stone",
            ".....c||.s...x", "x: flower, c: { is: smallStone, held: true }, s: { is: switch, acts: c }",
            "go s, wait until c gone"),
        Deadly("a falling stone crushes her",
            ".x||||.s", "x: { is: smallStone, held: true }, s: { is: button, acts: x }", "go s, wait 2"),
        Deadly("a boulder runs her over",
            ".s......x", "x: { is: boulder, rolls: -4 }, s: { is: switch, acts: x }", "go s, wait 4"),
        Try("a slow boulder only pushes her",
            ".s...x", "x: { is: boulder, rolls: -1.5 }, s: { is: switch, acts: x }",
            "go s, wait until x x < 7, wait 1"),
        Try("a boulder rolls down a slope onto a button",
            @"....x|...##\\|.s.####\\......t.g",
            "x: { is: boulder, held: true, rolls: 2 }, s: { is: switch, acts: x }, "
            + "t: { is: button, by: boulder, acts: g }, g: door",
            "go s, wait until g gone"),
        Deadly("she falls into a pit", "..__", "", "go 6.5, wait 2"),
        Try("a pit takes a crate", "..x__", "x: crate", "go 6, wait until x gone"),
    ];

    /// <summary>
    /// Some rows stop halfway on purpose, so that the return to the checkpoint meets an unfinished
    /// action. One ends 0.4 seconds into a portal passage, with her still inactive; another ends as
    /// soon as the switch is done, before its delay of 0.45 seconds has removed the door. The later
    /// rounds then show whether anything was left over. Adding a wait to such a row would let the
    /// action finish and take away its point. The limited dispenser is given 4 seconds at one drop
    /// a second, yet only one crate may be found: its limit of 2 allows one flyMine and one crate.
    /// </summary>
    private static IEnumerable<Row> Machinery =>
    [
        Try("a portal takes her there and back",
            "..p.......q", "p: { is: portal, to: q }, q: portal",
            "right until p done, wait until x > 13, wait 1.2, go 16, left until q done, wait until x < 7, wait 0.6",
            yard => yard.Her.Object.IsActive && yard.Her.LeSpriteRenderer!.Alpha == 1),
        Try("a return during a passage leaves the portal working",
            "..p.......q", "p: { is: portal, to: q }, q: portal", "right until p done, wait 0.4",
            yard => !yard.Her.Object.IsActive),
        Try("a portal takes a crate but no star",
            "....c|||.s..p.....q",
            "p: { is: portal, to: q }, q: portal, c: { is: crate, held: true }, s: { is: switch, by: pomi, acts: c }",
            "star, go s, wait until c x > 13, wait 2",
            yard => yard.At('c') is { X: > 13.9f and < 14.1f, Y: > 1.4f and < 1.6f }),
        Try("a time bomb ticks on through a portal",
            "..xp.....q.y", "x: timeBomb, p: { is: portal, to: q }, q: portal, y: sand",
            "star, right until x rightward, wait until y gone"),

        // Its fuse runs out as it fades into p. Brought out, it would stand spent in q, with her on top of it.
        Try("a time bomb that blows up in a portal stays behind, and she lands on the floor by the ledge",
            "................#|................#|.s.k...p.......q#",
            "s: { is: switch, by: pomi, acts: k }, k: { is: timeBomb, fuse: 1.15, kick: 5 }, p: { is: portal, to: q }, "
            + "q: portal",
            "star, go s, wait until k gone, wait 2, right until p done, wait until x > 17 and y < 1.2, "
            + "left for 0.5, right until q done, wait until x < 13",
            yard => !yard['k'].IsActive && yard.At('k').X < 13),

        // The bomb beside p goes off as the crate fades into it.
        Try("a crate that a blast breaks in a one-way portal stays behind",
            ".......c|||.s.....pk......q",
            "c: { is: crate, held: true }, s: { is: switch, by: pomi, acts: c }, k: { is: timeBomb, fuse: 0.45 }, "
            + "p: { is: portal, to: q, oneWay: true }, q: portal",
            "star, wait 0.5, go s, wait until c gone, wait 2",
            yard => !yard['c'].IsActive),

        Try("a one-time portal delivers all that entered, then closes",
            "...c||||.s.p......q",
            "p: { is: portalIn, to: q }, q: portalOut, c: { is: crate, held: true }, s: { is: switch, acts: c }",
            "go s, wait until p done, right for 0.4, wait until p gone and q gone",
            yard => yard.Her.Object.IsActive && yard.Her.Transform.Position.X > 12 && yard.At('c').X > 12),
        Try("a star throws a switch", "....s..x", "x: door, s: { is: switch, acts: x }", "star, wait until x gone"),
        Try("a button waits for its crate",
            "..c..s.....x", "c: crate, x: door, s: { is: button, by: c, acts: x }",
            "go 4.5, jump 9, wait 0.3, wait until x there, jump 4.5, right until x gone"),
        Try("a switch reveals blocks one by one",
            ".s..HH", "s: { is: switch, acts: H, between: 0.5 }", "star, wait 0.3, wait until H there"),
        Try("a switch destroys what nothing else does",
            ".s..x", "x: bonus, s: { is: switch, acts: x, does: destroy, delay: 0.3 }",
            "go s, wait until x there, wait until x gone"),
        Try("a return calls off a delayed action",
            ".s..x", "x: door, s: { is: switch, acts: x, delay: 0.45 }", "right until s done",
            yard => yard['x'].IsActive),
        Try("a zone switches on a bonus and fires a switch",
            ".z..x..s..g",
            "x: { is: bonus, off: true }, g: door, s: { is: switch, acts: g }, "
            + "z: [{ is: zone, acts: x }, { is: zone, acts: s }]",
            "go z, wait until x there and g gone"),
        Try("a switch shows its door",
            ".s..........x", "x: door, s: { is: switch, acts: x, show: x, delay: 1 }", "go s, wait until x gone, go 7"),
        Try("a door opens only with its key",
            ".k||j..x", "x: { is: door, key: pink }, k: { is: key, color: pink }, j: { is: key, color: blue }",
            "right for 1, wait until x there and j gone, go k, jump, wait until k gone, go x"),
        Try("a dispenser bombs a wall and stops at its limit",
            ".....x||||.....S|.z...S",
            "x: { is: dispenser, drops: [flyMine, crate], every: 1, limit: 2 }, z: { is: zone, acts: x }",
            "go z, wait 4",
            yard => Scene.FindAll<WoodBox>().Count == 1 && !yard['S'].IsActive),
        Try("a dispenser fires rockets while she is in range",
            ".....x|..............y|..............#",
            "x: { is: dispenser, drops: rocket, facing: right, range: 4 }, y: rock",
            "wait 1, wait until y there, go 6, wait until y gone"),
        Try("a spin zone speeds a boulder up",
            ".s..x..z..........",
            "x: { is: boulder, rolls: 1 }, z: { is: spinZone, rolls: 4 }, s: { is: switch, acts: x }", "go s, wait 3.5",
            yard => yard.At('x').X > 15),
        Try("a driven stone turns round in a zone",
            ".s..x....z......", "x: { is: roundStone, drive: 4 }, z: turnZone, s: { is: switch, acts: x }",
            "go s, wait until x x > 12, wait until x leftward"),
        Try("a switch kicks a crate",
            ".s..x", "x: { is: crate, kick: 6 }, s: { is: switch, acts: x }", "go s, wait until x x > 11"),
        Try("a trampoline throws her", "..T", "", "jump T, wait until y > 10"),
        Try("a tilted trampoline throws her sideways though she steers",
            "..#t........", "t: { is: trampoline, turn: -25, shift: [0.5, 0.2] }",
            "leap 6, right until y > 4.5, wait until x > t+8"),
        Try("a geyser throws her", "..G", "", "go G, wait until y > 7"),
    ];

    /// <summary>
    /// Builds a row whose sentence becomes the dictionary key. Without a check, a predicate that
    /// accepts everything is stored, and the trial rests on its steps and on the comparison after
    /// the return. The check runs at the end of each round, before the return, so it must describe
    /// what a single round leaves behind: "rock takes two bombs" expects 2 coins every time, not 2,
    /// 4 and 6, because the test also demands that the return sets them back to 0.
    /// </summary>
    private static Row Try(string name, string map, string legend, string steps, Func<Yard, bool>? then = null) =>
        new(name, new Trial(map, legend, steps) { Then = then ?? (_ => true) });

    /// <summary>
    /// Sets IsDeadly, which makes the test call PlayToDeath instead of Play with the same steps. No
    /// check can be passed here, but the test method calls Then for deadly trials too, so these
    /// rows rely on the default that Trial itself gives it.
    /// </summary>
    private static Row Deadly(string name, string map, string legend, string steps) =>
        new(name, new Trial(map, legend, steps) { IsDeadly = true });
}
