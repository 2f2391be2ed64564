/*
 * Checks which building the zoo puts forward first, in the sorted zones of ZooGamesController and
 * in the choice of the next target. The tests set priorities, levels and the target sequence on
 * the tiny zoo's config before opening the scene, then change progress where the case needs it and
 * read the order back as building ids.
 */
using Meta;
using Meta.UI;
using static Meta.SimpleGameProgressConfig;

namespace KeepersDay.Game.Tests;

public sealed class ZooOrderTests
{
    [Fact]
    public void NeverPlayedBuildingsGoByPriorityAndAPlayedOneGoesBehind() => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game);
        game.Zoo.Pond.DefautGamesPriority = 1;
        game.Zoo.Den.DefautGamesPriority = 5;
        zoo.Open();
        Assert.Equal(["Lion Den", "Pond"], Order());

        // The den now has a completed game and the pond none, so the pond goes ahead although its
        // priority is 1 against 5.
        UserMeta.UserBuildingGameProgress.CompleteProgressFor(game.Zoo.Den);
        TinyZoo.Build(game.Zoo.Pond, 1);

        Assert.Equal(["Pond", "Lion Den"], Order());
    });

    [Theory]
    [InlineData(true, "Pond")]
    [InlineData(false, "Lion Den")]
    public void ANewLevelThatStartsItsOwnGameComesFirst(bool startsItself, string first) => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game);
        game.Zoo.Den.DefautGamesPriority = 5;
        game.Zoo.Pond.LevelInfos[1].AutoStartFirstGame = startsItself;
        zoo.Open();
        UserMeta.UserBuildingGameProgress.CompleteProgressFor(game.Zoo.Pond);
        // The clock moves on so that the level built next comes later than the completed game.
        game.Date = game.Date.AddMinutes(1);

        TinyZoo.Build(game.Zoo.Pond, 2);

        Assert.Equal(first, Order()[0]);
        Assert.Equal(startsItself, Scene.Find<ZooGamesController>()!.FirstIsFromNewBuilding);
    });

    [Theory]
    [InlineData(1, 0, "Pond:2")]
    [InlineData(2, 0, "Lion Den:3 Pond:3")]
    [InlineData(2, 2, "Pond:3")]
    public void TheChoiceOffersTheNextTargetsAndAPassedOverOneAlone(int pond, int pondOffers, string offered) => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game);
        List<ProgressTarget> sequence = [.. game.Zoo.Config.SimpleGameProgressConfig.ProgressSequence];
        sequence.Add(new ProgressTarget { SubTargets = [new SubTarget { BuildingConfig = game.Zoo.Pond, Level = 3 }] });
        game.Zoo.Config.SimpleGameProgressConfig.ProgressSequence = [.. sequence];
        zoo.Open(() =>
        {
            // With the pond at 1, its level 2 is the one target offered. At 2, the den's 3 and the
            // added pond 3 are both open, unless the pond is stored as offered twice already: then
            // it stands alone.
            TinyZoo.Build(game.Zoo.Pond, pond);
            StoredSettings.SetString("PP_UserTargetSelection", $$"""{"Elements":[{"Id":"Pond","Count":{{pondOffers}}}]}""");
        });

        Assert.True(zoo.Choice.IsPlaying);
        Assert.Equal(offered, string.Join(' ', zoo.Choice.ActiveVariants.Select(variant => $"{variant.LastSubTarget!.BuildingConfig.UniqueId}:{variant.LastSubTarget.Level}")));
    });

    private static string[] Order() =>
        [.. Scene.Find<ZooGamesController>()!.ActiveSortedZones.Select(zone => zone.ZooBuildingZone.ZooBuildingConfig.UniqueId)];
}
