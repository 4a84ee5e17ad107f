/*
 * Records how she moves on flat ground, at a wall and on slopes, as text in a file under /tmp, and
 * asserts nothing about it. Go plays two maps; each Dump call goes on from where the last one left
 * her, so the order of the calls is part of the result.
 */
using static Pomi.Platform.Input.KeyboardKey;
namespace Pomi.Tests;
public class Tmp
{
    static void P(string s) => File.AppendAllText("/tmp/flow/out", s + "\n");
    /// <summary>
    /// Writes every n-th frame, with the state only where it differs from the frame written before;
    /// a state that comes and goes in between is not seen.
    /// </summary>
    static void Dump(string n, List<Playtest.Moment> m, int every = 1) => P(n + ": " + string.Join(" ", m.Select((x, i) => (x, i)).Where(p => p.i % every == 0).Select(p => $"{p.x.At.X:F2},{p.x.At.Y:F2}{(p.i < every || m[p.i - every].State != p.x.State ? p.x.State : "")}")));
    [Fact] public void Go()
    {
        // A missing file is no error here, but the directory has to exist already.
        File.Delete("/tmp/flow/out");
        using (var t = new Playtest("""
            ..............................
            ..............................
            ..........#...................
            ..P.......#...................
            ##############################
            """))
        {
            // Both holds are joined into one run, so the sampling goes on across the release of
            // the key.
            Dump("tap", [.. t.Hold(0.01f, Space), .. t.Hold(1)], 2);
            Dump("runjump", t.Hold(1f, Right, Space), 2);
            Dump("wall", t.Hold(0.7f, Right), 2);
            Dump("walljump", t.Hold(1.2f, Right, Space), 2);
        }
        using (var t = new Playtest("""
            ..............................
            ..............................
            ....../##\........//##\\......
            ...../####\.....//######\\....
            ..P./######\..//##########\\..
            ##############################
            """))
        {
            Dump("slopes", t.Hold(4.6f, Right), 2);
            Dump("back", t.Hold(0.8f, Left), 4);
            Dump("rest", t.Hold(3f), 6);
            // Stops on the right flank of the first hill, which falls one row per column; the
            // second falls one row in two.
            t.HoldUntil(Left, () => t.At.X < 9.6f);
            Dump("rest45", t.Hold(2f), 4);
        }
    }
}
