/*
 * Keeps a 32-bit mask for each layer, in which a set bit marks a layer it ignores, so a zeroed
 * array lets all pairs meet.
 */
namespace KeepersDay.Engine;

/// <summary>Which layers' colliders meet.</summary>
internal sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly uint[] ignored = new uint[LayerCount];

    /// <summary>Rises whenever a pair of layers starts or stops meeting.</summary>
    public int Version { get; private set; }

    public bool Collide(int first, int second) => (ignored[first] & (1u << second)) == 0;

    public void Set(int first, int second, bool collide)
    {
        if (Collide(first, second) != collide)
        {
            Version++;
        }

        // Both masks change so that Collide answers alike in either order: Set(3, 5, false) sets
        // bit 5 of ignored[3] and bit 3 of ignored[5].
        ignored[first] = collide ? ignored[first] & ~(1u << second) : ignored[first] | (1u << second);
        ignored[second] = collide ? ignored[second] & ~(1u << first) : ignored[second] | (1u << first);
    }
}
