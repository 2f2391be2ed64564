using System.Collections.Concurrent;

namespace KeepersDay.Engine;

/// <summary>
/// Makes each costly, unchanging asset once in a process and shares it among all worlds and threads.
/// </summary>
public static class Bakery
{
    /// <summary>The asset kept under a key. The key must name everything that the recipe depends on.</summary>
    public static T Get<T>(string key, Func<T> recipe)
        where T : class
    {
        return Shelf<T>.Baked.GetOrAdd(key, static (_, make) => new Lazy<T>(make), recipe).Value;
    }

    // A shelf to a type, which goes when the type's assembly is unloaded.
    private static class Shelf<T>
    {
        public static readonly ConcurrentDictionary<string, Lazy<T>> Baked = new();
    }
}
