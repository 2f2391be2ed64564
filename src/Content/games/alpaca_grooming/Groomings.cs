namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>The alpaca levels, easiest first.</summary>
internal static class Groomings
{
    /// <summary>Only the clippers: the coat comes off in clumps.</summary>
    public static Grooming FirstCut => new("AlpacaFirstCut") { Shave = true, Coat = Coat.Caramel, Hinted = true };

    /// <summary>Twigs and burrs to pick out, then mud to sponge off.</summary>
    public static Grooming MuddyWalk => new("AlpacaMuddyWalk") { Trash = true, Wash = true, TrashCount = 12, MudPatches = (10, 12), Hinted = true };

    /// <summary>Twigs to pick out, shaving closer than the first cut, and then the floor to vacuum.</summary>
    public static Grooming TidyUp => new("AlpacaTidyUp") { Trash = true, Shave = true, Floor = true, Hinted = true, TrashCount = 4, ShaveTarget = 0.85f };

    /// <summary>The whole visit: trash, mud, clippers and vacuum.</summary>
    public static Grooming FullService => new("AlpacaFullService")
    {
        Trash = true,
        Wash = true,
        Shave = true,
        Floor = true,
        TrashCount = 4,
        MudPatches = (2, 3),
    };

    /// <summary>A patchwork outer coat over a second layer, which opens only where the first is gone.</summary>
    public static Grooming Patchwork => new("AlpacaPatchwork") { Shave = true, Floor = true, Coat = Coat.Rainbow };

    /// <summary>
    /// The last and longest visit: trash in a saddle of tufts, mud on it, and a close undercoat that the clippers trim
    /// down to the skin, snippets and all, and then the floor.
    /// </summary>
    public static Grooming CloseCrop => new("AlpacaCloseCrop")
    {
        Trash = true,
        Wash = true,
        Shave = true,
        Floor = true,
        CutLayer = true,
        Saddle = true,
        ShaveTarget = 2.7f,
        TrashCount = 9,
    };

    /// <summary>For testers: every tool of the close crop, the vacuum after it, and a panel to tune them.</summary>
    public static Grooming Tuning => CloseCrop with { Name = "AlpacaTuning", Trash = false, Wash = false, IsTuning = true };
}
