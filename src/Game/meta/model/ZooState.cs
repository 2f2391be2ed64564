/*
 * Carries one changeable number, the main level, which starts at 0.
 */
namespace Meta;

public sealed class ZooState
{
    public int MainLevel { get; set; }
}
