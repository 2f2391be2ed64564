using System.Collections.Concurrent;

namespace KeepersDay.Engine;

/// <summary>
/// Makes each costly, unchanging asset once in a process and shares it among all worlds and threads.
/// </summary>
public static class Bakery
{
    private static readonly ConcurrentDictionary<(Type, string), Lazy<object>> Baked = new();

    /// <summary>The asset kept under a key. The key must name everything that the recipe depends on.</summary>
    public static T Get<T>(string key, Func<T> recipe)
        where T : class
    {
        return (T)Baked.GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object>(make), recipe).Value;
    }
}
