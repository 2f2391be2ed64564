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
        if (!IsPlainData(typeof(T)))
        {
            throw new ArgumentException($"Only meshes and textures are kept apart from the code that made them, not {typeof(T).Name}.");
        }

        Shelves.GetOrCreateValue(typeof(Bakery).Assembly).TryRemove((typeof(T), key), out _);
    }

    /// <summary>What the shelves hold: how many assets, and the bytes of the pictures, meshes and sounds among them.</summary>
    public static BakeryStock Stock()
    {
        int assets = 0;
        long pictures = 0, meshes = 0, sounds = 0;
        foreach ((Assembly _, ConcurrentDictionary<(Type, string), Lazy<object>> shelf) in Shelves)
        {
            foreach (Lazy<object> asset in shelf.Values)
            {
                assets++;
                switch (asset.IsValueCreated ? asset.Value : null)
                {
                    case Texture texture:
                        pictures += (long)texture.Width * texture.Height * 4;
                        break;
                    case Mesh mesh:
                        meshes += BytesOf(mesh);
                        break;
                    case SoundClip { IsMade: true } sound:
                        sounds += (long)sound.FrameCount * sound.Channels * sizeof(float);
                        break;
                }
            }
        }

        return new BakeryStock(assets, pictures, meshes, sounds);
    }

    private static long BytesOf(Mesh mesh) => ((long)mesh.Positions.Length + mesh.Normals.Length) * 12 + (long)mesh.Colors.Length * 16
        + (long)mesh.Uvs.Length * 8 + (long)mesh.Indices.Length * 4 + (long)mesh.Weights.Length * Unsafe.SizeOf<BoneWeights>();

    // A process may hold several copies of the game. Plain data serves them all, but anything else, a clip for one,
    // can hold code and types of the copy that made it, and so stays with that copy and goes with it.
    private static Assembly OwnerOf<T>(Func<T> recipe) =>
        IsPlainData(typeof(T)) ? typeof(Bakery).Assembly : recipe.Method.Module.Assembly;

    private static bool IsPlainData(Type type) => type == typeof(Mesh) || type == typeof(Texture);
}

/// <summary>What the bakery's shelves hold.</summary>
public readonly record struct BakeryStock(int Assets, long PictureBytes, long MeshBytes, long SoundBytes);
