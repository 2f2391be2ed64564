using KeepersDay.Content.Games;
using KeepersDay.Publisher;

namespace KeepersDay.Content.Shell;

/// <summary>The string table: the shell's texts, and each game's own.</summary>
public static class English
{
    private static readonly (string Key, string Text)[] ShellTexts =
    [
        ("level", "Level {0}"),
    ];

    public static StringTable Table()
    {
        var table = new StringTable();
        foreach ((string key, string text) in ShellTexts.Concat(Catalogue.Games.SelectMany(game => game.Texts)))
        {
            table.Add(key, text);
        }

        return table;
    }
}
