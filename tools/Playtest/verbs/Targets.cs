using KeepersDay.Content.Games;
using Shared.UserPart;

namespace KeepersDay.Playtest;

/// <summary>The scenes that the tool can be pointed at.</summary>
public static class Targets
{
    private const string Tuning = "tuning";
    private const string Zoo = "meta";

    /// <summary>Each level under its game's folder, then each tuning scene.</summary>
    public static IEnumerable<(string Folder, string Scene)> Listed =>
    [
        .. Catalogue.Games.SelectMany(game => game.Levels.Select(level => (game.Folder, level.SceneName))),
        .. Catalogue.Games.SelectMany(game => game.TuningScenes.Select(level => (Tuning, level.SceneName))),
    ];

    /// <summary>The scenes that a scene's name, a game's folder, "tuning", "meta" or "all" stands for.</summary>
    public static string[] Named(string target) => target switch
    {
        Zoo => [SceneLoader.META_SCENE_NAME],
        "all" => [.. Listed.Where(each => each.Folder != Tuning).Select(each => each.Scene)],
        _ => [.. Listed.Where(each => each.Folder == target || each.Scene == target).Select(each => each.Scene)],
    };
}
