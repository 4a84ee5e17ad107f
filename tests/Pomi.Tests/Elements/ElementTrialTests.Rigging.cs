/*
 * Supplies the trials for things that hang, carry or travel: ropes, balloons, bridges, carts and
 * platforms. Each row goes through Try, which pairs a sentence with a map, a legend, the steps to
 * play and, in some rows, a closing check. The class merges these rows with its other tables into
 * one dictionary keyed by the sentence, so a sentence used twice makes building the dictionary
 * throw. A trial is played three times in the same yard with a return to the checkpoint after each
 * round, so its steps must hold again from the restored state.
 */
using Row = System.Collections.Generic.KeyValuePair<string, Pomi.Tests.Trial>;

namespace Pomi.Tests;

public sealed partial class ElementTrialTests
{
    /// <summary>
    /// Leaves x undefined, so a row that uses it must add its own entry for x; that lets one row
    /// hang a plain crate and another a crate in an ice lock.
    /// </summary>
    private const string Roped = "a: { is: rope, holds: x }";
    /// <summary>
    /// Defines x as well, so a row can pass it as the whole legend.
    /// </summary>
    private const string Lifted = "a: { is: balloon, holds: x }, x: crate";
    /// <summary>
    /// Acts on whatever k is in the row, which must therefore define k and put an s on its map.
    /// </summary>
    private const string Switch = "s: { is: switch, acts: k }";

    /// <summary>Each round begins by seeing the load hang, so a rope that came back loose fails the next.</summary>
    private const string Hangs = "wait 1, wait until x y > 2.4 and x still";

    /// <summary>
    /// The star comes last, so both times count: they settle where she is when it leaves her.
    /// </summary>
    private const string ThrowHigh = "jump for 0.05, wait 0.3, star";

    /// <summary>What is joined together, or travels.</summary>
    private static IEnumerable<Row> Rigging =>
    [
        Try("a star cuts a rope", "....a|||....x|.", $"{Roped}, x: crate",
            $"{Hangs}, {ThrowHigh}, wait until a gone and x y < 1.6"),
        Try("a cut rope shatters its ice lock", "....a|||....x|.", $"{Roped}, x: [crate, iceLock]",
            $"{ThrowHigh}, wait 2",
            yard => yard.At('x').Y < 1.6f),
        Try("a rope goes with its load", "....a|||....x|.", $"{Roped}, x: crate",
            $"{Hangs}, {Bomb}, wait until a gone"),
        Try("she sets a rope swinging", "....a||||....x", $"{Roped}, x: {{ is: crate, shift: [0, 0.2] }}",
            "right until x x > 8.7"),
        Try("a cut balloon drifts off", "....a||||....x|.", Lifted,
            $"{Hangs}, {ThrowHigh}, wait until x y < 1.6 and a y > 8"),
        Try("a popped balloon drops its load", "....a||....x|.", Lifted,
            $"{Hangs}, {ThrowHigh}, wait until a gone and x y < 1.6"),
        Try("a star bursts a big balloon", "....x|.", "x: { is: bigBalloon, speed: 0, seconds: 99 }",
            "star, wait until x gone"),
        Try("a blast breaks a bridge", "..k|.", "k: { is: bridge, span: 6, shift: [0, -0.3] }", $"{Bomb}, wait 2",
            _ => Scene.FindAll<BridgePeace>().Count is > 0 and < 10),
        Try("a switch collapses a bridge", "...k|.s", $"k: {{ is: bridge, span: 6 }}, {Switch}",
            "go s, wait until k gone"),
        Try("she pushes a loaded cart", "...x|...k", "k: cart, x: crate", "wait 0.5, right until x x > 10, wait 0.1"),
        Try("a cart takes on a load", "....x||.s..k",
            "k: cart, x: { is: crate, held: true }, s: { is: switch, acts: x }",
            "wait 0.5, go s, wait 1", yard => yard.Game.Thing<Barrow>('k').ListLevelElements.Count == 1),
        .. from kind in (string[])["crate", "barrel"]
           select Try($"a blast takes a cart's load of {kind}", "....x|....k", $"k: cart, x: {kind}",
               $"{Bomb}, wait until x gone and k there", yard => yard.Game.Thing<Barrow>('k').ListLevelElements.Count == 0),
        Try("a switch wrecks a cart", "....x|.s..k", $"k: cart, x: crate, {Switch}",
            "go s, wait until k gone and x y < 1.6"),
        Try("she drives off", "..k.........", "k: { is: driveCart, runaway: true }",
            "wait 0.5, jump k, wait until x > 10"),
        Try("a star sets off the explosive cart", "......x|......k.y", "k: explosiveCart, x: barrel, y: sand",
            "star, wait until k gone and x gone and y gone"),
        Try("a platform waits for her", "..k", "k: { is: flyingPlatform, by: [0, 6], waits: true }",
            "wait 1, jump k, wait until y > 4"),
        Try("a switch removes a moving block", "....x|.s..k",
            $"k: {{ is: movingBlock, by: [1, 0], speed: 0.001 }}, x: crate, {Switch}",
            "go s, wait until k gone and x y < 1.6"),
    ];
}
