using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>
/// Tells the casters that stood just where they are in the last picture from those that move, and keeps a layer of
/// the still ones' shadows for each camera.
/// </summary>
internal sealed class StillShadows(GL gl, int mapSize) : IDisposable
{
    private readonly Dictionary<Camera, StillShadowLayer> layers = [];
    private HashSet<StillCaster> lastPicture = [];
    private HashSet<StillCaster> thisPicture = [];
    private long picture;

    /// <summary>
    /// Notes a caster, and answers whether it stood unchanged in the last picture. Bones and wind move a shadow
    /// from one picture to the next, so their casters are never still.
    /// </summary>
    public bool Stood(in DrawItem item, out StillCaster caster)
    {
        caster = StillCaster.Of(item);
        if (item.BoneCount > 0 || item.Material.Sway > 0)
        {
            return false;
        }

        thisPicture.Add(caster);
        return lastPicture.Contains(caster);
    }

    public StillShadowLayer LayerFor(Camera camera)
    {
        if (!layers.TryGetValue(camera, out StillShadowLayer? layer))
        {
            layer = new StillShadowLayer(gl, mapSize);
            layers.Add(camera, layer);
        }

        layer.LastUsed = picture;
        return layer;
    }

    /// <summary>Lets go of the layers of cameras that drew nothing in this picture.</summary>
    public void EndPicture()
    {
        (lastPicture, thisPicture) = (thisPicture, lastPicture);
        thisPicture.Clear();
        foreach ((Camera camera, StillShadowLayer layer) in layers)
        {
            if (layer.LastUsed != picture)
            {
                layer.Dispose();
                layers.Remove(camera);
            }
        }

        picture++;
    }

    public void Dispose()
    {
        foreach (StillShadowLayer layer in layers.Values)
        {
            layer.Dispose();
        }

        layers.Clear();
    }
}
