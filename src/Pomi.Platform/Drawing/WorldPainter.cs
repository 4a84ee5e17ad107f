/*
 * Keeps the renderers that were added and, on each paint, draws those whose bounds overlap the
 * view, back to front. Every renderer carries its own index in the list, so that it can be removed
 * without a search.
 */
namespace Pomi.Platform.Drawing;

/// <summary>Culls and sorts the renderers of a run.</summary>
internal sealed class WorldPainter
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Visible> visible = [];

    public void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    /// <summary>
    /// Moves the last renderer into the gap: removing slot 1 of 4 puts slot 3 there. The renderer
    /// must be in the list.
    /// </summary>
    public void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.Slot = renderer.Slot;
        renderers[last.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    public void Paint(DrawList list, WorldView view)
    {
        var (area, toScreen) = (view.Area, view.ToScreen);
        foreach (var renderer in renderers)
        {
            if (renderer.Bounds.Overlaps(area)) visible.Add(new Visible(renderer));
        }

        visible.Sort();
        foreach (var entry in visible)
        {
            entry.Renderer.Draw(list, toScreen, area);
        }

        visible.Clear();
    }

    private readonly struct Visible(Renderer renderer) : IComparable<Visible>
    {
        /// <summary>
        /// Lower sorting order draws first, then greater depth; the id settles ties, as the sort is
        /// not stable.
        /// </summary>
        private readonly (int, float, int) order = (renderer.SortingOrder, -renderer.Transform.Depth, renderer.Id);

        public Renderer Renderer { get; } = renderer;

        public int CompareTo(Visible other) => order.CompareTo(other.order);
    }
}
