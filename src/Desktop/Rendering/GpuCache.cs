namespace KeepersDay.Desktop.Rendering;

internal static class GpuCache
{
    /// <summary>How many pictures in a row a copy may go undrawn before it is freed.</summary>
    public const int PicturesKept = 120;
}

/// <summary>The GPU's copies of assets: made when first drawn, freed once they have gone undrawn for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, long LastDrawn)> entries = new(ReferenceEqualityComparer.Instance);
    private long picture;

    public int Count => entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            TCopy copy = entries.TryGetValue(asset, out var entry) ? entry.Copy : upload(asset);
            entries[asset] = (copy, picture);
            return copy;
        }
    }

    /// <summary>Frees the copy of an asset that will not be drawn again, if there is one.</summary>
    public void Forget(TAsset asset)
    {
        if (entries.Remove(asset, out var entry))
        {
            entry.Copy.Dispose();
        }
    }

    public void EndPicture()
    {
        picture++;
        foreach (var (asset, entry) in entries)
        {
            if (picture - entry.LastDrawn > GpuCache.PicturesKept)
            {
                entry.Copy.Dispose();
                entries.Remove(asset);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Copy.Dispose();
        }

        entries.Clear();
    }
}
