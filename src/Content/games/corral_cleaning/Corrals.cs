namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>
/// The levels' corrals, near pen last. Each pen stays finishable from every stop that a player can reach, which the
/// tests prove by search.
/// </summary>
internal static class Corrals
{
    /// <summary>Two small pens, each cleaned by a snake of slides.</summary>
    public static Corral FirstSweep => new(
        "....h",
        ".....",
        "h2...",
        "=G===",
        "....b",
        ".....",
        "S....");

    public static Corral HayBales => new(
        "....h",
        ".....",
        "..b..",
        ".....",
        "c2...",
        "=G===",
        "h....",
        ".....",
        "....b",
        ".c...",
        "S....");

    public static Corral Barrels => new(
        ".....h",
        ".b....",
        "....h.",
        "c2....",
        "=G====",
        "....h.",
        "b.....",
        "......",
        "....Sc");

    public static Corral ThreePens => new(
        "hc...",
        ".....",
        ".....",
        ".....",
        "b3..h",
        "=G===",
        "....h",
        ".b...",
        ".....",
        ".....",
        "h..2.",
        "===G=",
        "....c",
        ".....",
        "..h..",
        ".....",
        "b...S");

    public static Corral BigMuck => new(
        "......",
        "..h...",
        ".....b",
        "c.....",
        ".3....",
        "=G====",
        "......",
        ".b....",
        ".....h",
        "...c.h",
        "h....2",
        "=====G",
        "......",
        ".h....",
        ".....c",
        "......",
        "h..bS.");

    /// <summary>The card's little yard, which the cleaner sweeps along a path of his own.</summary>
    public static Corral Preview => new(
        "..h.",
        "....",
        "S..b");
}
