using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>
/// Tells the casters that have stood just where they are for a few pictures from those that move, and keeps a layer
/// of the still ones' shadows for each camera.
/// </summary>
internal sealed class StillShadows(GL gl, int mapSize) : IDisposable
{
    // Pictures in a row in which a caster must stand to be kept in a layer, so that one that only pauses now and then
    // does not have the layer drawn again each time it moves on.
    private const int SettledPictures = 3;

    // Wind bends a leafy crown by a few centimetres, about a texel of the map, which its shadow need not follow: such
    // casters cast the shadow of their rest pose and are kept as still ones are.
    private const float GentleSway = 0.02f;

    private readonly Dictionary<Camera, StillShadowLayer> layers = [];
    private Dictionary<StillCaster, int> lastPicture = [];
    private Dictionary<StillCaster, int> thisPicture = [];
    private long picture;

    /// <summary>
    /// Notes a caster, and answers whether it has settled where it stands, or nothing for one that bones or a strong
    /// wind move from one picture to the next, which is never still.
    /// </summary>
    public bool? Settled(in DrawItem item, out StillCaster caster)
    {
        caster = StillCaster.Of(item);
        if (item.BoneCount > 0 || !CastsAtRest(item.Material))
        {
            return null;
        }

        int pictures = lastPicture.GetValueOrDefault(caster) + 1;
        thisPicture[caster] = pictures;
        return pictures >= SettledPictures;
    }

    /// <summary>Whether a material's shadow is that of the mesh at rest, as the wind leaves it.</summary>
    public static bool CastsAtRest(Material material) => material.Sway <= GentleSway;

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
