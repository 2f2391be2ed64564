/*
 * Joins the shell's texts, the zoo's and those of every given mini-game into one StringTable,
 * keeping the keys that code refers to as constants beside the texts they stand for.
 */
using KeepersDay.Content.Games;
using KeepersDay.Content.Zoo;
using KeepersDay.Publisher;

namespace KeepersDay.Content.Shell;

/// <summary>The string table: the shell's texts, and each game's own.</summary>
public static class English
{
    public const string Level = "level";
    public const string Loading = "loading";
    public const string NewBuildings = "new_buildings";

    private static readonly (string Key, string Text)[] ShellTexts =
    [
        (Level, "Level {0}"),
        (Loading, "Loading..."),
        (NewBuildings, "Zoo level {0}\nNow you can build:"),
    ];

    public static StringTable Table(IEnumerable<MiniGame> games)
    {
        var table = new StringTable();
        // Entries go in by source: shell first, then zoo, then the games in list order.
        foreach ((string key, string text) in ShellTexts.Concat(ZooTexts.All).Concat(games.SelectMany(game => game.Texts)))
        {
            table.Add(key, text);
        }

        return table;
    }
}
