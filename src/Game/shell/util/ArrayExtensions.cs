/*
 * Swaps two elements in place, in an array or a list; with equal indices the contents stay as they
 * are.
 */
namespace Shared.Helpers;

public static class ArrayExtensions
{
    public static void SwapValues<T>(this T[] source, long index1, long index2)
    {
        (source[index1], source[index2]) = (source[index2], source[index1]);
    }

    public static void SwapValues<T>(this List<T> source, int index1, int index2)
    {
        (source[index1], source[index2]) = (source[index2], source[index1]);
    }
}
