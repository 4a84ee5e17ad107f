/*
 * Builds a level for each way to die and brings her to the fatal spot, for the tests of losses and
 * of rescues. Level draws the rows and binds h to the hazard; Meet must then be called with the
 * same death, since it relies on that layout.
 */
using static Pomi.Data.GameGlobalData;

namespace Pomi.Tests;

/// <summary>A ledge with a checkpoint, at whose end one of the six deaths waits.</summary>
internal static class Peril
{
    /// <summary>
    /// The column of C in both rows that hold her start; it must change along with them.
    /// </summary>
    public const float Checkpoint = 4;

    public static Playtest Level(int death, string hazard, string more = "")
    {
        const string Ledge = ".P..C...h...", Air = "............", Ground = "############", Cliff = "#######.....";
        // The cliff ends at column 6. A plain fall drops her 18 rows to the ground, the abyss has
        // nothing below, and the big object rests on I, above column 8.
        string[] rows = death switch
        {
            DEAD_TYPE_FALL_DOWN => [Air, Ledge, .. Enumerable.Repeat(Cliff, 18), Ground],
            DEAD_TYPE_FALL_DOWN_ABYSS => [Air, Ledge, Cliff],
            DEAD_TYPE_BY_BIG_OBJECT => ["........h...", "........I...", Air, Air, Air, ".P..C.......", Ground],
            _ => [Air, Ledge, Ground],
        };
        return new Playtest(string.Join('\n', rows), $"h: {hazard}", more: more);
    }

    /// <summary>Walks her to where it happens.</summary>
    public static void Meet(Playtest play, int death)
    {
        // Stops her just under column 8, or earlier if the hazard has already killed her.
        play.HoldUntil(KeyboardKey.Right, () => play.At.X > 7.8f || play.Her.IsDead);
        if (death == DEAD_TYPE_BY_BIG_OBJECT) play.Game.Thing<LevelElement>('I').DestroyLevelElement();
    }
}
