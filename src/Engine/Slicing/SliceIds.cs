namespace KeepersDay.Engine;

/// <summary>Numbers contacts, so that an object touched by one stroke is cut by it only once. Never gives 0.</summary>
public static class SliceIds
{
    private static int last;

    public static int Next()
    {
        int id = Interlocked.Increment(ref last);
        return id == 0 ? Interlocked.Increment(ref last) : id;
    }
}
