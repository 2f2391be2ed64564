using KeepersDay.Content.Art;
using static AnimalsSort.MoveStateSortAnimals;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>The yards, easiest first. Points are (x, z) in metres; the camera looks towards +z.</summary>
internal static class SortLevels
{
    /// <summary>One pair of gates between the two pens, whose animals run to the fence at a stranger.</summary>
    public static SortLevel FirstGate => new(Setting.Farmyard, Spawn: new(0, -6.5f),
        new Fork(new(0, -1.3f), Left: Into(AlpakaTag, -2.4f, 1.6f), Right: Into(LionTag, 2.4f, 1.6f)))
    {
        HasTutorial = true,
        Target = 6,
        Overview = (14.5f, 9.5f, 49),
    };

    /// <summary>The lions' pen lies past a second pair of gates, beside a second alpaca pen.</summary>
    public static SortLevel TwoGates => new(Setting.Savannah, Spawn: new(0, -8.5f),
        new Fork(new(0, -4.4f), Left: Into(AlpakaTag, -2.4f, -2.8f),
            Right: new Fork(new(1.8f, 0.9f), Left: Into(AlpakaTag, -1.2f, 3.6f, residents: 1), Right: Into(LionTag, 2.6f, 3.6f))))
    {
        Target = 6,
        Spacing = 3.8f,
        Overview = (19, 11, 49),
    };

    /// <summary>The same roads, and carrots that turn up on one of an alpaca's two ways home.</summary>
    public static SortLevel Carrots => TwoGates with
    {
        Setting = Setting.Jungle,
        Target = 5,
        Spacing = 3.8f,
        Treats = [new(-1.5f, -3.6f), new(0.3f, 2.3f)],
    };

    private static ToPen Into(string species, float x, float z, int residents = 2) => new(new Pen(species, new Vector2(x, z), residents));
}
