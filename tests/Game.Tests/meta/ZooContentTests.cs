/*
 * Holds the zoo plan against the game catalogue: a game's folder belongs to exactly one exhibit,
 * and the plan's buildings between them offer the scenes of the catalogue's levels. It compares
 * plain data, with no game started.
 */
using KeepersDay.Content.Games;
using KeepersDay.Content.Zoo;
using Meta;

namespace KeepersDay.Game.Tests;

public sealed class ZooContentTests
{
    public static TheoryData<string> Games => [.. Catalogue.Games.Select(game => game.Folder)];

    [Theory]
    [MemberData(nameof(Games))]
    public void EveryGameStandsUnderABuilding(string folder) =>
        Assert.Single(Exhibits.All, exhibit => exhibit.Games.Contains(folder));

    [Fact]
    public void EveryLevelOfEveryGameIsOfferedByItsBuilding()
    {
        ZooPlan plan = ZooPlan.For(Catalogue.Games, freeBuild: false);
        string[] offered = [.. plan.Buildings.SelectMany(building => building.LevelInfos).SelectMany(level => level.InGameScenes).Select(scene => scene.SceneName)];

        // Both lists are sorted, so order is free, but a scene missing, extra or offered once too
        // often fails.
        Assert.Equal(Catalogue.Games.SelectMany(game => game.Levels).Select(level => level.SceneName).Order(), offered.Order());
        Assert.All(plan.Buildings, building => Assert.True(building.LevelInfos.Count(level => level.BuildingType == ZooBuildingConfig.BuildingLevelType.Building) >= 3));
        Assert.Contains(plan.Buildings, building => building.startLevel > 0 && building.LevelInfos[0].InGameScenes.Count > 0);
    }
}
