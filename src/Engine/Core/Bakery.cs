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

    /// <summary>The assets made so far, and the bytes of those that are pictures.</summary>
    public static (int Assets, long PictureBytes) Stock()
    {
        (int assets, long bytes) = (0, 0);
        foreach ((Assembly _, ConcurrentDictionary<(Type, string), Lazy<object>> shelf) in Shelves)
        {
            foreach (Lazy<object> asset in shelf.Values)
            {
                assets++;
                if (asset is { IsValueCreated: true, Value: Texture texture })
                {
                    bytes += (long)texture.Width * texture.Height * 4;
                }
            }
        }

        return (assets, bytes);
    }

    // A process may hold several copies of the game. Plain data serves them all, but anything else, a clip for one,
    // can hold code and types of the copy that made it, and so stays with that copy and goes with it.
    private static Assembly OwnerOf<T>(Func<T> recipe) => typeof(T) == typeof(Mesh) || typeof(T) == typeof(Texture)
        ? typeof(Bakery).Assembly
        : recipe.Method.Module.Assembly;
}
