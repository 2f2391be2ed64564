using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>Makes each costly, unchanging asset once, and shares it among all worlds and threads.</summary>
public static class Bakery
{
    private static readonly ConditionalWeakTable<Assembly, ConcurrentDictionary<(Type, string), Lazy<object>>> Shelves = [];

    /// <summary>The asset kept under a key. The key must name everything that the recipe depends on.</summary>
    public static T Get<T>(string key, Func<T> recipe)
        where T : class
    {
        return (T)Shelves.GetOrCreateValue(OwnerOf(recipe))
            .GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object>(make), recipe).Value;
    }

    /// <summary>
    /// Drops a mesh or a texture from the shelf, so that the next to ask for it has it made anew. Whoever holds it
    /// still may keep it.
    /// </summary>
    public static void Forget<T>(string key)
        where T : class
    {
        if (typeof(T) != typeof(Mesh) && typeof(T) != typeof(Texture))
        {
            throw new ArgumentException($"Only meshes and textures are kept apart from the code that made them, not {typeof(T).Name}.");
        }

        Shelves.GetOrCreateValue(typeof(Bakery).Assembly).TryRemove((typeof(T), key), out _);
    }

    /// <summary>What the shelves hold: how many assets, and the bytes of the pictures, meshes and sounds among them.</summary>
    public static BakeryStock Stock()
    {
        var stock = default(BakeryStock);
        foreach ((Assembly _, ConcurrentDictionary<(Type, string), Lazy<object>> shelf) in Shelves)
        {
            foreach (Lazy<object> asset in shelf.Values)
            {
                stock = stock with { Assets = stock.Assets + 1 };
                stock = !asset.IsValueCreated ? stock : asset.Value switch
                {
                    Texture texture => stock with { PictureBytes = stock.PictureBytes + (long)texture.Width * texture.Height * 4 },
                    Mesh mesh => stock with { MeshBytes = stock.MeshBytes + BytesOf(mesh) },
                    SoundClip { IsMade: true } sound => stock with { SoundBytes = stock.SoundBytes + (long)sound.FrameCount * sound.Channels * sizeof(float) },
                    _ => stock,
                };
            }
        }

        return stock;
    }

    private static long BytesOf(Mesh mesh) => ((long)mesh.Positions.Length + mesh.Normals.Length) * 12 + (long)mesh.Colors.Length * 16
        + (long)mesh.Uvs.Length * 8 + (long)mesh.Indices.Length * 4 + (long)mesh.Weights.Length * Unsafe.SizeOf<BoneWeights>();

    // A process may hold several copies of the game. Plain data serves them all, but anything else, a clip for one,
    // can hold code and types of the copy that made it, and so stays with that copy and goes with it.
    private static Assembly OwnerOf<T>(Func<T> recipe) => typeof(T) == typeof(Mesh) || typeof(T) == typeof(Texture)
        ? typeof(Bakery).Assembly
        : recipe.Method.Module.Assembly;
}

/// <summary>What the bakery's shelves hold.</summary>
public readonly record struct BakeryStock(int Assets, long PictureBytes, long MeshBytes, long SoundBytes);
