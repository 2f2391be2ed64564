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
        Target = 3,
        Overview = (15.5f, 10.5f, 46),
    };

    /// <summary>The lions' pen lies past a second pair of gates, beside a second alpaca pen.</summary>
    public static SortLevel TwoGates => new(Setting.Savannah, Spawn: new(-1, -8),
        new Fork(new(-1, -3), Left: Into(AlpakaTag, -4.2f, -1.2f),
            Right: new Fork(new(1.6f, 1.2f), Left: Into(AlpakaTag, -1.6f, 4.4f, residents: 1), Right: Into(LionTag, 4.4f, 4.4f))))
    {
        Target = 4,
        Spacing = 3.8f,
        Overview = (17, 10.5f, 48),
    };

    /// <summary>The same roads, and carrots that turn up on one of an alpaca's two ways home.</summary>
    public static SortLevel Carrots => TwoGates with
    {
        Setting = Setting.Jungle,
        Target = 4,
        Spacing = 4.2f,
        Treats = [new(-2.9f, -1.9f), new(-0.4f, 2.9f)],
    };

    private static ToPen Into(string species, float x, float z, int residents = 2) => new(new Pen(species, new Vector2(x, z), residents));
}
