/*
 * Holds the zoo's enclosures as fixed data, built once and handed out as the same instances from
 * then on. MetaScene.Build walks All to set a site for each and looks its building up in the plan
 * by exhibit, while ZooCards keys its cards by exhibit and singles out HippoPool. Record equality
 * compares the array properties by reference, so a second exhibit built with the same values would
 * not match one of these.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Zoo;

/// <summary>The six enclosures, two by two along the zoo's main path, nearest the entrance first.</summary>
public static class Exhibits
{
    /// <summary>
    /// Its first level is the construction stage, so it has four prices where the others have
    /// three: 60 goes with that stage and 150 with the enclosure proper.
    /// </summary>
    public static Exhibit HippoPool { get; } = new("Hippo Pool", "Hippo Pool", Hue.Purple, ["hippo_feeding", "food_slicing"], Cast.Hippo)
    {
        Site = new Vector2(-6.2f, -3),
        StartsAsConstruction = true,
        HasPond = true,
        Floor = GroundCover.Sand,
        Plants = [Shrubs.Reeds, Shrubs.Bush, Trees.Round],
        Prices = [60, 150, 300, 450],
    };

    /// <summary>
    /// A new player is handed this one at level 1, and its first price is 0 to match.
    /// </summary>
    public static Exhibit MonkeyIsland { get; } = new("Monkey Island", "Monkey Island", Hue.Orange, ["monkey_runner", "pull_out", "animal_path"], Cast.Monkey)
    {
        Site = new Vector2(6.2f, -3),
        StartLevel = 1,
        Fence = Fences.Bamboo,
        Floor = GroundCover.Moss,
        Plants = [Trees.Palm, Shrubs.Fern, Trees.Jungle],
        Prices = [0, 200, 350],
    };

    public static Exhibit CrocodileSwamp { get; } = new("Crocodile Swamp", "Crocodile Swamp", Hue.Green, ["crocodile_feeding", "crocodile_balance"], Cast.Crocodile)
    {
        Site = new Vector2(-6.2f, 9),
        HasPond = true,
        Fence = Fences.Rope,
        Floor = GroundCover.Soil,
        Plants = [Shrubs.Reeds, Shrubs.BroadLeaves, Trees.Jungle],
        Prices = [120, 250, 400],
    };

    public static Exhibit AlpacaMeadow { get; } = new("Alpaca Meadow", "Alpaca Meadow", Hue.Pink, ["alpaca_grooming", "corral_cleaning"], Cast.Alpaca)
    {
        Site = new Vector2(6.2f, 9),
        Fence = Fences.Picket,
        Floor = GroundCover.Straw,
        Plants = [Shrubs.DaisyBush, Farm.HayBale, Trees.Blossom],
        Prices = [100, 250, 400],
    };

    public static Exhibit LionDen { get; } = new("Lion Den", "Lion Den", Hue.Gold, ["animal_sort", "draw_line", "monkey_thief"], Cast.Lion)
    {
        Site = new Vector2(-6.2f, 21),
        Fence = Fences.Stone,
        Floor = GroundCover.RedEarth,
        Plants = [Rocks.Red, Trees.Acacia, Shrubs.DryBush],
        Prices = [150, 300, 450],
    };

    public static Exhibit ElephantYard { get; } = new("Elephant Yard", "Elephant Yard", Hue.Blue, ["animal_shower", "elephant_drinking"], Cast.Elephant)
    {
        Site = new Vector2(6.2f, 21),
        IsWide = true,
        HasPond = true,
        Fence = Fences.Iron,
        Floor = GroundCover.DryGrass,
        Plants = [Trees.Baobab, Rocks.Grey, Shrubs.TallGrass],
        Prices = [200, 350, 500],
    };

    /// <summary>
    /// Must stay below the exhibits: static initialisers run from top to bottom, so placed above
    /// them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<Exhibit> All { get; } = [HippoPool, MonkeyIsland, CrocodileSwamp, AlpacaMeadow, LionDen, ElephantYard];
}
