using System.Text.Json;
using KeepersDay.Content.Games;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>Short campaigns from a fresh install, by pointer, in each way of playing the zoo, each a run of the playtest tool.</summary>
public sealed class CampaignTests
{
    // What a run leaves in its data directory; none of it holds a time of day.
    private static readonly string[] RunFiles = ["settings.json", "analytics.jsonl", "game.log"];

    // Each campaign plays until it has done all its deeds, or for at most the levels given: when an offer comes is
    // the zoo's business, and whether it comes at all the test's.
    [Theory]
    [InlineData(Campaign.Meta, 8, new[] { "claimed", "chose a target", "took the bonus level", "collected visitors' coins", "sped up", "took the VIP's money" })]
    [InlineData(Campaign.Intro, 6, new[] { "claimed", "took the bonus level", "collected visitors' coins" })]
    [InlineData(Campaign.Free, 8, new[] { "built", "upgraded", "collected visitors' coins", "followed a visitor's wish" })]
    public void GoesThroughTheZoo(string mode, int levels, string[] deeds)
    {
        string done = PlaytestTool.Run("campaign", "--mode", mode, "--levels", $"{levels}", "--until", string.Join(",", deeds));

        Assert.All(deeds, deed => Assert.Contains(deed, done));
    }

    [Fact]
    public void TheZooCanBeFinishedWithoutAnAdMeetingEveryGameAndPlayGoesOn()
    {
        string done = PlaytestTool.Run("campaign", "--to-the-end", "--no-ads", "--levels", "2");

        Assert.Contains($"met {Catalogue.Games.Count} of {Catalogue.Games.Count} games", done);
        Assert.Contains("finished the zoo after", done);
        Assert.DoesNotContain("sped up", done);
    }

    [Fact]
    public void MoneyAddsUpAcrossARestart()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("zoo-restart-");
        try
        {
            PlaytestTool.Run("campaign", "--levels", "2", "--data-dir", data.FullName);
            int stored = Stored(data, "PP_UserCurrency", "Currencies") + Stored(data, "PP_UserCurrencyBank", "Currency");

            string again = PlaytestTool.Run("campaign", "--levels", "1", "--data-dir", data.FullName, "--seed", "5");

            Assert.Contains($"began with {stored}:", again);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // The game compiles ahead of need on other threads, whose pace follows the machine's load and not the seed. Each
    // level's time and each building's moment are in the files, so any difference in how a level went shows.
    [Fact]
    public void ASeedRepeatsARunOnABusyMachine()
    {
        string[] quiet = PlayTheSameCampaign(busy: false);
        string[] busy = PlayTheSameCampaign(busy: true);

        AssertSameRun(quiet, busy);
    }

    // A whole zoo and some levels beyond, one run collecting all garbage as each scene loads and every few seconds:
    // nothing that the game holds weakly, pools or orders by identity may follow the collector. The two play side by
    // side.
    [Fact]
    public void ASeedRepeatsAWholeZooWhenTheCollectorRuns()
    {
        string[] plain = [], collected = [];
        Parallel.Invoke(
            () => plain = PlayTheSameCampaign(busy: false, ["--to-the-end", "--levels", "9"]),
            () => collected = PlayTheSameCampaign(busy: false, ["--to-the-end", "--levels", "9", "--collect"]));

        AssertSameRun(plain, collected);
    }

    private static string[] PlayTheSameCampaign(bool busy, string[]? switches = null)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("zoo-repeat-");
        using var stop = new CancellationTokenSource();
        Thread[] load = busy ? [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() => Spin(stop.Token)))] : [];
        try
        {
            Array.ForEach(load, thread => thread.Start());
            PlaytestTool.Run(["campaign", .. switches ?? ["--levels", "3"], "--seed", "8", "--data-dir", data.FullName]);
            return [.. RunFiles.Select(file => File.ReadAllText(Path.Combine(data.FullName, file)))];
        }
        finally
        {
            stop.Cancel();
            Array.ForEach(load, thread => thread.Join());
            data.Delete(recursive: true);
        }
    }

    // Says where two runs first part, file by file.
    private static void AssertSameRun(string[] one, string[] other)
    {
        for (int file = 0; file < RunFiles.Length; file++)
        {
            string[] ours = one[file].Split('\n'), theirs = other[file].Split('\n');
            int same = ours.Zip(theirs).TakeWhile(pair => pair.First == pair.Second).Count();
            Assert.True(
                same == ours.Length && same == theirs.Length,
                $"{RunFiles[file]} parts at line {same + 1}: \"{ours.ElementAtOrDefault(same)}\" against \"{theirs.ElementAtOrDefault(same)}\"");
        }
    }

    private static void Spin(CancellationToken stop)
    {
        double sum = 0;
        while (!stop.IsCancellationRequested)
        {
            sum = Math.Sqrt(sum + 1);
        }
    }

    private static int Stored(DirectoryInfo data, string key, string field)
    {
        using JsonDocument settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.FullName, "settings.json")));
        JsonElement record = JsonDocument.Parse(settings.RootElement.GetProperty(key).GetString()!).RootElement.GetProperty(field);
        return (record.ValueKind == JsonValueKind.Array ? record[0] : record).GetProperty("Value").GetInt32();
    }
}
