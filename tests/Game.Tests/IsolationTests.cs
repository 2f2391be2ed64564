/*
 * Checks that Isolated.Run gives each call its own statics, yet carries captured values in and
 * results and exceptions out.
 */
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class IsolationTests
{
    private static int total;

    private enum Unit
    {
        Ten = 10,
    }

    [Fact]
    public void EachRunHasFreshStaticsAndWhatItCaptured()
    {
        List<Share> shares = [new(2, Unit.Ten), new(3, Unit.Ten)];

        int[] results = [Isolated.Run(AddUp), Isolated.Run(AddUp)];

        // Each run adds 2 * 10 + 3 * 10 to a total of 0; shared statics would give 50 and 100.
        Assert.Equal([50, 50], results);
        Assert.Equal(0, total);

        int AddUp() => total += shares.Sum(share => share.Count * (int)share.Unit);
    }

    [Fact]
    public void AFailureInsideComesOut() =>
        Assert.Throws<FormatException>(() => Isolated.Run(() => int.Parse("hippo")));

    private sealed record Share(int Count, Unit Unit);
}
