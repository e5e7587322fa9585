/*
 * Keeps rasters by picture and pixel size, each stamped with the frame that last asked for it;
 * EndFrame evicts by those stamps, then moves the frame count on.
 */
namespace Quandor.Engine;

/// <summary>Pictures rasterised once per size. The ones drawn longest ago go when the budget is spent.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(Picture, int, int), (Raster Raster, long Used)> images = [];
    private long bytes, frame;

    /// <summary>
    /// The cache still owns the image, and a later EndFrame may dispose of it, so ask again each
    /// frame.
    /// </summary>
    public Raster Get(Picture picture, int width, int height)
    {
        var key = (picture, width, height);
        if (!images.TryGetValue(key, out var entry))
        {
            entry.Raster = Raster.Of(picture.Rasterise(width, height));
            bytes += entry.Raster.Image.Info.BytesSize;
        }

        images[key] = (entry.Raster, frame);
        return entry.Raster;
    }

    /// <summary>Never drops what this frame drew, however large.</summary>
    public void EndFrame(long budget)
    {
        if (bytes > budget)
        {
            foreach (var (key, entry) in images.Where(pair => pair.Value.Used < frame)
                .OrderBy(pair => pair.Value.Used).ToList())
            {
                bytes -= entry.Raster.Image.Info.BytesSize;
                images.Remove(key);
                entry.Raster.Image.Dispose();
                // Stopping at three quarters leaves room before the next eviction: a budget of 400
                // trims to 300 or less, if enough older rasters exist.
                if (bytes <= budget * 3 / 4) break;
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in images.Values) entry.Raster.Image.Dispose();
        images.Clear();
    }
}
