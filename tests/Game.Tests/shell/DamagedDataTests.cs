/*
 * Plays the playtest tool's campaign over damaged copies of one recorded data directory.
 * StoredKeys damages the settings file and RemoteValues writes a damaged remote config; both get
 * their bad values from Damaged and hand the copy to Play, which runs it and deletes it. Nothing
 * is asserted after the run, so a case fails there only when the run throws.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace KeepersDay.Game.Tests;

/// <summary>
/// Every stored key, and every remote value, given garbage, the wrong type or an extreme number: the game still starts
/// and plays on, reporting what it could not read. Each case plays two levels and the zoo from the data that a real
/// campaign left, damaged all at once.
/// </summary>
public static partial class DamagedDataTests
{
    public const string Garbage = "garbage";
    public const string WrongType = "wrong type";
    public const string Huge = "huge";
    public const string Negative = "negative";

    public static TheoryData<string> Kinds => [Garbage, WrongType, Huge, Negative];

    // Played once for all the cases: the data of a short campaign, with buildings, targets, pills and counters stored.
    private static readonly Lazy<string> Played = new(() =>
    {
        string data = Directory.CreateTempSubdirectory("played-").FullName;
        PlaytestTool.Run("campaign", "--levels", "3", "--data-dir", data);
        return data;
    });

    /// <summary>
    /// The order of the arms matters: the last three serve only Huge and Negative. There a number
    /// becomes the extreme, text that opens with a brace keeps its shape and has its matching
    /// numbers replaced, and the rest stays as it was. The clone is needed because a JsonNode that
    /// already has a parent can't be added to another object.
    /// </summary>
    private static JsonNode Damaged(JsonNode value, string kind) => kind switch
    {
        Garbage => "}{ not json",
        WrongType => value.GetValueKind() == JsonValueKind.Number ? "seven" : 7,
        _ when value.GetValueKind() == JsonValueKind.Number => Extreme(kind),
        _ when value.ToString() is ['{', ..] record => Numbers().Replace(record, $"{Extreme(kind)}"),
        _ => value.DeepClone(),
    };

    private static int Extreme(string kind) => kind == Huge ? int.MaxValue : int.MinValue;

    /// <summary>
    /// Deletes the directory even when the run fails, so pass a copy and never Played.Value, which
    /// the other cases still need.
    /// </summary>
    private static void Play(string data, params string[] switches)
    {
        try
        {
            PlaytestTool.Run(["campaign", "--levels", "2", "--damaged", "--data-dir", data, .. switches]);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static string CopyOfPlayed()
    {
        string copy = Directory.CreateTempSubdirectory("damaged-").FullName;
        foreach (string file in Directory.GetFiles(Played.Value, "settings*.json"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    /// <summary>
    /// Matches whole numbers that touch no letter, digit, underscore, dot, colon or hyphen besides
    /// their own sign. In [3,-4] both match, while 1.5 and 12:30:00 are left whole.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.:-])-?\d+(?![\w.:-])")]
    private static partial Regex Numbers();

    public sealed class StoredKeys
    {
        [Theory]
        [MemberData(nameof(Kinds), MemberType = typeof(DamagedDataTests))]
        public void EveryOneDamagedStillPlays(string kind)
        {
            string data = CopyOfPlayed();
            string settings = Path.Combine(data, "settings.json");
            var stored = JsonNode.Parse(File.ReadAllText(settings))!.AsObject();
            Assert.True(stored.Count > 10, "The campaign stored too little to test");
            var damaged = new JsonObject();
            foreach ((string key, JsonNode? value) in stored)
            {
                damaged[key] = Damaged(value!, kind);
            }

            File.WriteAllText(settings, damaged.ToJsonString());
            // The second settings file gets the same damage, or the game could find good values
            // there.
            File.Copy(settings, Path.Combine(data, "settings.last-good.json"), overwrite: true);
            Play(data);
        }
    }

    public sealed class RemoteValues
    {
        [Theory]
        [MemberData(nameof(Kinds), MemberType = typeof(DamagedDataTests))]
        public void EveryOneDamagedStillPlays(string kind)
        {
            string data = CopyOfPlayed();
            var remote = new JsonObject();
            // Reflection takes in the public fields of the config, so a newly added one is tested
            // without a change here.
            foreach (FieldInfo field in typeof(OrboKitGameConfig).GetFields())
            {
                JsonNode typical = field.FieldType == typeof(string) ? "{}" : 1;
                remote[field.Name] = kind == WrongType && field.FieldType == typeof(string) ? 5 : Damaged(typical, kind);
            }

            string file = Path.Combine(data, "damaged-remote.json");
            File.WriteAllText(file, remote.ToJsonString());
            Play(data, "--remote-config", file);
        }
    }
}
