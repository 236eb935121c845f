using System.Collections.Concurrent;

namespace Marrowgale.Desktop;

/// <summary>Rasterises on a thread of its own, so that frames never wait for it.</summary>
sealed class RasterWorker : IDisposable
{
    readonly BlockingCollection<Rendition> orders = [];
    readonly ConcurrentQueue<(Rendition, Raster?)> finished = new();

    public RasterWorker(AssetFolder assets, float density) =>
        new Thread(() => Work(new Rasteriser(assets), density))
        {
            Name = "Rasteriser",
            IsBackground = true,
        }.Start();

    /// <summary>Orders that have not been collected yet.</summary>
    public int Outstanding { get; private set; }

    public void Order(Rendition rendition)
    {
        rendition.IsOrdered = true;
        Outstanding++;
        orders.Add(rendition);
    }

    /// <summary>The raster is null if the picture is faulty.</summary>
    public bool TryCollect(out (Rendition Rendition, Raster? Raster) result)
    {
        if (!finished.TryDequeue(out result))
            return false;
        Outstanding--;
        return true;
    }

    public void Dispose() => orders.CompleteAdding();

    void Work(Rasteriser rasteriser, float density)
    {
        foreach (var order in orders.GetConsumingEnumerable())
        {
            if (orders.IsAddingCompleted)
                return;
            try
            {
                finished.Enqueue((order, rasteriser.Rasterise(order.Picture, order.Zoom * density)));
            }
            catch (Exception)
            {
                // It fails again, and is reported, if a frame ever needs the picture.
                finished.Enqueue((order, null));
            }
        }
    }
}
