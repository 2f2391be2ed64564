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

    // A process may hold several copies of the game. Plain data serves them all, but anything else, a clip for one,
    // can hold code and types of the copy that made it, and so stays with that copy and goes with it.
    private static Assembly OwnerOf<T>(Func<T> recipe) => typeof(T) == typeof(Mesh) || typeof(T) == typeof(Texture)
        ? typeof(Bakery).Assembly
        : recipe.Method.Module.Assembly;
}
