/*
 * Pairs the zoo's string keys with their English texts and adds a title for every exhibit, so that
 * English.Table can take them all in one go. A text with {0} needs a value put in where it is
 * shown.
 */
namespace KeepersDay.Content.Zoo;

/// <summary>The zoo's entries in the string table.</summary>
public static class ZooTexts
{
    public const string Build = "zoo_build";
    public const string Upgrade = "zoo_upgrade";
    public const string StartBuilding = "zoo_start_building";
    public const string Claim = "zoo_claim";
    public const string NoTarget = "zoo_no_target";
    public const string NewLevel = "zoo_new_level";

    public static IEnumerable<(string Key, string Text)> All =>
    [
        (Build, "Build the {0}"),
        (Upgrade, "Grow the {0}"),
        (StartBuilding, "Start building!"),
        (Claim, "Build it!"),
        (NoTarget, "What shall we build next?"),
        (NewLevel, "Level {0}"),
        .. Exhibits.All.Select(exhibit => (exhibit.TitleKey, exhibit.Title)),
    ];
}
