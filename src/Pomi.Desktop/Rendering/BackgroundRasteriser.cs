using System.Collections.Concurrent;

namespace Pomi.Desktop;

/// <summary>Rasterises on a thread of its own, what is on screen before what may be later.</summary>
internal sealed class BackgroundRasteriser : IDisposable
{
    /// <summary>The most results that wait to be taken, which bounds the memory they hold.</summary>
    private const int MostWaiting = 4;

    private readonly BlockingCollection<Order>[] queues = [[], []];
    private readonly BlockingCollection<Result> results = new(MostWaiting);
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;

    public BackgroundRasteriser()
    {
        thread = new Thread(Work) { IsBackground = true, Name = "Rasteriser" };
        thread.Start();
    }

    public void Add(Raster raster, float windowScale, bool isUrgent) =>
        queues[isUrgent ? 0 : 1].Add(new Order(raster, windowScale));

    public bool TryTake(out Result result) => results.TryTake(out result);

    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        while (TryTake(out var result)) result.Pixels.Dispose();
    }

    private void Work()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                BlockingCollection<Order>.TakeFromAny(queues, out var order, stop.Token);
                var pixels = order.Raster.Artwork.Rasterise(order.Raster.Detail.Scale * order.WindowScale);
                results.Add(new Result(order.Raster, order.WindowScale, pixels), stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or AssetException)
            {
                // A broken picture is reported by the frame that first draws it.
            }
        }
    }

    public readonly record struct Result(Raster Raster, float WindowScale, Pixels Pixels);

    private readonly record struct Order(Raster Raster, float WindowScale);
}
