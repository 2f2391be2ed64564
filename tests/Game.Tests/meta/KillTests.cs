using System.Text.Json;
using KeepersDay.Content.Games;
using KeepersDay.Content.Zoo;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>
/// A player's progress outlives the process being killed at any moment: the next start plays on from what was stored,
/// and what was stored is a state the game was in, not a mix of two.
/// </summary>
public sealed class KillTests
{
    // The first run is cut short somewhere between its start-up and its third level; the kill moments come from a seed,
    // while the process's own pace decides what each moment hits.
    private const int Seed = 19;
    private const double EarliestKill = 1.5;
    private const double LatestKill = 16;

    [Theory]
    [InlineData(Campaign.Meta, 0)]
    [InlineData(Campaign.Meta, 1)]
    [InlineData(Campaign.Free, 2)]
    [InlineData(Campaign.Intro, 3)]
    public void TheNextStartPlaysOnWithWhatWasStored(string mode, int kill)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("zoo-kill-");
        try
        {
            double moment = EarliestKill + (new Random(Seed + kill).NextDouble() * (LatestKill - EarliestKill));
            KillCampaignAfter(moment, mode, data);
            string when = $"killed after {moment:0.0} s of a {mode} campaign";
            Snapshot stored = Snapshot.Read(data, when);

            string again = PlaytestTool.Run("campaign", "--mode", mode, "--levels", "1", "--data-dir", data.FullName, "--seed", $"{kill}");

            Assert.True(again.Contains($"began with {stored.Money + stored.Banked}:"), $"{when}, stored {stored}, then: {again}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void KillCampaignAfter(double seconds, string mode, DirectoryInfo data) =>
        PlaytestTool.RunAndKill(TimeSpan.FromSeconds(seconds), "campaign", "--mode", mode, "--levels", "3", "--data-dir", data.FullName);

    /// <summary>The money, buildings and pills on disk, as the next start will read them.</summary>
    private sealed record Snapshot(int Money, int Banked, int Pills, IReadOnlyDictionary<string, int> Buildings)
    {
        private static readonly int FirstMoney = ZooPlan.For(Catalogue.Games, freeBuild: false).Config.InitialMoneyCount.Value;
        private static readonly Dictionary<string, int> LevelsOf = Exhibits.All.ToDictionary(exhibit => exhibit.Id, exhibit => exhibit.Prices.Length);

        public static Snapshot Read(DirectoryInfo data, string when)
        {
            string file = Path.Combine(data.FullName, "settings.json");
            if (!File.Exists(file))
            {
                // Killed before its first save: the next start is a fresh install, which begins with the first money.
                return new Snapshot(FirstMoney, 0, 0, new Dictionary<string, int>());
            }

            using JsonDocument settings = JsonDocument.Parse(File.ReadAllText(file));
            JsonElement root = settings.RootElement;
            var snapshot = new Snapshot(
                Record(root, "PP_UserCurrency")?.GetProperty("Currencies")[0].GetProperty("Value").GetInt32() ?? FirstMoney,
                Record(root, "PP_UserCurrencyBank")?.GetProperty("Currency").GetProperty("Value").GetInt32() ?? 0,
                root.TryGetProperty("pillCount", out JsonElement pills) ? pills.GetInt32() : 0,
                Record(root, "PP_UserBuildings")?.GetProperty("Builded").EnumerateArray()
                    .ToDictionary(entry => entry.GetProperty("UniqueId").GetString()!, entry => entry.GetProperty("CurrentLevel").GetInt32())
                    ?? []);

            // Nothing is bought that cannot be paid for, and no building stands past its last level.
            Assert.True(snapshot.Money >= 0 && snapshot.Banked >= 0 && snapshot.Pills >= 0, $"{when}, stored {snapshot}");
            Assert.All(snapshot.Buildings, building => Assert.InRange(building.Value, 0, LevelsOf[building.Key]));
            return snapshot;
        }

        public override string ToString() =>
            $"money {Money}, banked {Banked}, pills {Pills}, buildings {string.Join(", ", Buildings.Select(building => $"{building.Key} {building.Value}"))}";

        private static JsonElement? Record(JsonElement settings, string key) =>
            settings.TryGetProperty(key, out JsonElement text) ? JsonDocument.Parse(text.GetString()!).RootElement.Clone() : null;
    }
}
