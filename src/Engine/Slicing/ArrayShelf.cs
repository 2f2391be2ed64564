using System.Numerics;

namespace KeepersDay.Engine;

/// <summary>
/// Arrays of a power-of-two length, put aside for reuse on this thread. A request takes an array of its own size or,
/// failing that, a little larger: each cut leaves smaller halves, so the arrays of one cut serve the next.
/// </summary>
internal static class ArrayShelf<T>
{
    private const int LeastSize = 4;
    private const int LargestSize = 30;
    private const int LargerSizesTried = 2;
    private const int MostPerSize = 16;

    [ThreadStatic]
    private static Stack<T[]>?[]? shelves;

    public static T[] Take(int length)
    {
        if (length == 0)
        {
            return [];
        }

        int size = SizeFor(length);
        shelves ??= new Stack<T[]>?[LargestSize + 1];
        for (int tried = size; tried <= Math.Min(size + LargerSizesTried, LargestSize); tried++)
        {
            if (shelves[tried] is { Count: > 0 } shelf)
            {
                return shelf.Pop();
            }
        }

        return new T[1 << size];
    }

    /// <summary>Makes sure that at least so many arrays for requests of this length wait on the shelf.</summary>
    public static void Stock(int length, int count)
    {
        int size = SizeFor(length);
        shelves ??= new Stack<T[]>?[LargestSize + 1];
        Stack<T[]> shelf = shelves[size] ??= new Stack<T[]>(MostPerSize);
        while (shelf.Count < Math.Min(count, MostPerSize))
        {
            shelf.Push(new T[1 << size]);
        }
    }

    /// <summary>Keeps an array from <see cref="Take"/> for a later request; others, and a full shelf's, are dropped.</summary>
    public static void Put(T[] array)
    {
        int size = BitOperations.Log2((uint)array.Length);
        if (array.Length == 0 || array.Length != 1 << size || size < LeastSize || size > LargestSize)
        {
            return;
        }

        shelves ??= new Stack<T[]>?[LargestSize + 1];
        Stack<T[]> shelf = shelves[size] ??= new Stack<T[]>(MostPerSize);
        if (shelf.Count < MostPerSize)
        {
            shelf.Push(array);
        }
    }

    /// <summary>The power of two of the shortest shelved length that holds <paramref name="length"/> items.</summary>
    private static int SizeFor(int length) => Math.Clamp(BitOperations.Log2((uint)length - 1) + 1, LeastSize, LargestSize);
}
