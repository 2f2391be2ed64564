namespace KeepersDay.Game.Tests;

public sealed class PlaytestToolTests
{
    [Fact]
    public void CasesInOneProcessFailAloneAndInTheirOrder()
    {
        IReadOnlyList<PlaytestTool.Outcome> outcomes = PlaytestTool.RunCases([["scenes"], ["play", "NoSuchScene"], ["scenes", "--seed", "2"]]);

        Assert.Equal([true, false, true], outcomes.Select(outcome => outcome.Succeeded));
        Assert.StartsWith("playtest play NoSuchScene:\nUnknown target.", outcomes[1].Printed);
        // What the scenes verb lists, a folder and a scene to a line, belongs to its own cases only.
        Assert.All([outcomes[0], outcomes[2]], outcome => Assert.Contains("hippo_feeding\tHippoFirstBites", outcome.Printed));
        Assert.DoesNotContain("hippo_feeding\t", outcomes[1].Printed);
    }
}
