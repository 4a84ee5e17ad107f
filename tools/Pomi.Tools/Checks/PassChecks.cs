namespace Pomi.Tools;

/// <summary>The touch zone of a checkpoint that the route touches for the first time after standing in
/// <paramref name="Since"/> cells, and in <paramref name="Until"/> by the time that it touches another.</summary>
public readonly record struct FirstTouch(Cell Checkpoint, Rect Zone, int Since, int Until);

/// <summary>
/// A checkpoint that she can pass by on the way that the route passes it, without touching it: beside it down a
/// drop or a shaft wider than its zone, or over it where it is low. She can then spend what lies beyond it and touch it
/// afterwards, which stores that spent. A place past it is one where the route stands after touching it, and from which
/// she cannot come back to where she was before without touching it. Only ways that she can take for certain count: a
/// walk, a jump between two places that both lie to one side of the zone or both above it, and a fall down the middle
/// of a column.
/// </summary>
public static class PassChecks
{
    /// <summary>What she must keep off the zone, in units, to be sure of missing it.</summary>
    private const float Margin = 0.05f;

    /// <summary>How high she jumps, in units.</summary>
    private const float JumpHeight = 2.55f;

    /// <summary>Her box, which stands on her feet: she touches a zone that it overlaps.</summary>
    private static readonly Vector2 Size = new(2 * Heroine.HalfWidth, Heroine.Height);

    /// <param name="stood">The cells that she stood in, in order.</param>
    public static IEnumerable<string> FaultsOf(
        LevelBuild level, Footholds footholds, IReadOnlyList<Cell> stood, IReadOnlyList<FirstTouch> touches)
    {
        foreach (var touch in touches)
        {
            var before = stood.Take(touch.Since).ToHashSet();
            // What she stands in just past it, up to where she comes back to where she was before.
            var past = stood.Take(touch.Until).Skip(touch.Since).TakeWhile(cell => !before.Contains(cell)).ToHashSet();
            var reach = new Reach(footholds, touch.Zone);
            // A place from which she can walk back to where she was before without touching it lies on this side of it.
            if (reach.Untouched(before).Where(past.Contains)
                .Where(cell => reach.CanTouch(cell) && !reach.Untouched([cell]).Any(before.Contains))
                .Select(cell => (Cell?)cell).FirstOrDefault() is not { } beside)
            {
                continue;
            }

            yield return $"{level.File.Map.LineOf(touch.Checkpoint)}: she can pass by the checkpoint in column " +
                $"{touch.Checkpoint.Column} without touching it and stand in column {beside.Column} at row {beside.Row}, " +
                "where the route stands after touching it, and then touch it to store what she spent there. Move it, or " +
                "give it the height or the shift by which its zone spans every way past it.";
        }
    }

    /// <summary>Where she can stand and go about a checkpoint's zone, with the positions of her feet that touch it.</summary>
    private sealed class Reach(Footholds footholds, Rect zone)
    {
        /// <summary>Her feet touch the zone inside this, and miss it outside it grown by the margin.</summary>
        private readonly Rect touching = new(
            new Vector2(zone.Min.X - (Size.X / 2), zone.Min.Y - Size.Y), new Vector2(zone.Max.X + (Size.X / 2), zone.Max.Y));

        private float Left => touching.Min.X - Margin;

        private float Right => touching.Max.X + Margin;

        /// <summary>The cells that she can reach from <paramref name="from"/> and stand in without touching the zone.</summary>
        public IEnumerable<Cell> Untouched(IEnumerable<Cell> from)
        {
            var seen = from.Where(IsOpen).ToHashSet();
            var queue = new Queue<Cell>(seen);
            while (queue.TryDequeue(out var cell))
            {
                yield return cell;
                foreach (var way in footholds.WaysFrom(cell).Where(way => Misses(cell, way)))
                {
                    if (seen.Add(way.To)) queue.Enqueue(way.To);
                }
            }
        }

        /// <summary>She can go from there to where she stands in the zone.</summary>
        public bool CanTouch(Cell from) => footholds.Reach(from).Any(cell =>
            IsLevelWith(cell.Row, touching) && cell.Column + 0.5f > touching.Min.X && cell.Column - 0.5f < touching.Max.X);

        private static bool IsLevelWith(float feet, Rect band) => feet > band.Min.Y && feet < band.Max.Y;

        /// <summary>Somewhere in the cell she stands clear of the zone.</summary>
        private bool IsOpen(Cell cell) => IsClearAt(cell.Row) || Span(cell, -1) is not null || Span(cell, 1) is not null;

        private bool IsClearAt(float feet) => feet <= touching.Min.Y - Margin || feet >= touching.Max.Y + Margin;

        /// <summary>Where her feet can be in the cell on that side of the zone, if anywhere.</summary>
        private (float From, float To)? Span(Cell cell, int side)
        {
            var from = cell.Column - 0.5f + (footholds.IsSolid(cell.Moved(-1, 0)) || footholds.IsSolid(cell.Moved(-1, 1)) ? Size.X / 2 : 0);
            var to = cell.Column + 0.5f - (footholds.IsSolid(cell.Moved(1, 0)) || footholds.IsSolid(cell.Moved(1, 1)) ? Size.X / 2 : 0);
            return Clip(from, to, side);
        }

        private (float From, float To)? Clip(float from, float to, int side)
        {
            (from, to) = side < 0 ? (from, Math.Min(to, Left)) : (Math.Max(from, Right), to);
            return from <= to ? (from, to) : null;
        }

        /// <summary>She can take the way without touching the zone.</summary>
        private bool Misses(Cell from, Footholds.Way way)
        {
            var (to, high, low) = (way.To, Math.Max(from.Row, way.To.Row), Math.Min(from.Row, way.To.Row));
            if (way.Fall is { } column)
            {
                // Down the middle of the column, where she fits however narrow it is, after a walk along the top.
                var slack = 0.5f - (Size.X / 2);
                bool Beside(int side) => Clip(column.Column - slack, column.Column + slack, side) is not null
                    && (IsClearAt(from.Row) || Span(from, side) is not null);
                return low >= touching.Max.Y + Margin || high <= touching.Min.Y - Margin || Beside(-1) || Beside(1);
            }

            // Above the zone or below it all the way, or to one side of it at both ends.
            return low >= touching.Max.Y + Margin || high + JumpHeight <= touching.Min.Y - Margin
                || (Span(from, -1) is not null && Span(to, -1) is not null)
                || (Span(from, 1) is not null && Span(to, 1) is not null);
        }
    }
}
