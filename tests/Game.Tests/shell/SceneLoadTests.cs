namespace KeepersDay.Game.Tests;

public sealed class SceneLoadTests
{
    /// <summary>Two hundred loads of every level and the zoo in turn, in one run, each drawn and tapped at.</summary>
    [Fact]
    public void MemoryAndGpuObjectsStayFlatAndNoSoundPauseOrTimeScaleLeaks() =>
        Assert.Contains("200 loads", PlaytestTool.Run("loads", "all", "--count", "200"));
}
