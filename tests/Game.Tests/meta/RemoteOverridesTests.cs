using Meta;
using Shared.UserPart;

namespace KeepersDay.Game.Tests;

public sealed class RemoteOverridesTests
{
    [Fact]
    public void WhatIsSentReplacesTheAssetAndWhatIsLeftOutDoesNot() => TinyGame.Test(game =>
    {
        game.SetRemote(new
        {
            meta_buildings = """
                {"buildings":[
                  {"uniqueId":"Pond","start_level":0,"levels":[{"level":1,"price":7},{"level":2}],
                   "unlock_requerments":[{"uniqueId":"Lion Den","level":1}]},
                  {"uniqueId":"Lion Den","unlock_requerments":[]}]}
                """,
        });
        game.Start(GameMode.Meta);
        (ZooBuildingConfig pond, ZooBuildingConfig den) = (game.Zoo.Pond, game.Zoo.Den);

        Assert.Equal((false, true), (den.HasUnlockBuildingRequerments, pond.HasUnlockBuildingRequerment("Lion Den", 1)));
        Assert.Equal((true, false), (den.UserHasUnlockBuildingRequerments(), pond.UserHasUnlockBuildingRequerments()));
        Assert.Equal((0, 2), (pond.StartLevel, den.StartLevel));
        Assert.Equal([7, 0, 30, 0], Enumerable.Range(1, 4).Select(level => pond.GetPrice(level).Value));
    });

    [Theory]
    [InlineData("""[{"scene":"C","reward":5}]""", "C", 5, 0)]
    [InlineData("""[{"scene":"Gone"},{"scene":"D"}]""", "D", 100, 1)]
    [InlineData("""[{"scene":"Gone"},{}]""", "A", 40, 2)]
    [InlineData("[]", null, null, 0)]
    [InlineData("7", "A", 40, 1)]
    public void ALevelsGamesAreReplacedOnlyWithScenesThatExist(string scenes, string? next, int? reward, int errors) =>
        TinyGame.Test(game =>
        {
            game.SetRemote(new
            {
                meta_buildings = $$"""{"buildings":[{"uniqueId":"Pond","levels":[{"level":1,"in_game_scenes":{{scenes}}}]}]}""",
            });
            game.Log.Expect("can");
            game.Start(GameMode.Meta);
            TinyZoo.Build(game.Zoo.Pond, 1);

            var offered = UserMeta.UserBuildingGameProgress.GetNext(game.Zoo.Pond)?.InGameSceneInfo;

            Assert.Equal((next, reward, errors), (offered?.SceneName, offered?.Reward.Value, game.Log.Count("can")));
        });

    [Fact]
    public void TargetsAreReplacedOrAppendedWithoutTheGoalsThatCannotBeReached() => TinyGame.Test(game =>
    {
        game.SetRemote(new
        {
            simple_game_progress = """
                {"progress_sequence":[
                  {"sub_targets":[{"uniqueId":"Pond","level":3},{"uniqueId":"Pond","level":4},{"uniqueId":"Moat","level":1}]},
                  null,
                  {"index":-1,"sub_targets":[{"uniqueId":"Pond","level":1}]},
                  {"index":2,"sub_targets":[{"uniqueId":"Lion Den","level":1}]},
                  {"index":9}]}
                """,
        });
        game.Log.Expect("can't find");
        game.Start(GameMode.Meta);

        Assert.Equal(
            ["Pond 3", "Lion Den 3", "Lion Den 1", ""],
            UserMeta.MetaRemoteConfigOverrides.ProgressSequence.Select(
                target => string.Join(',', target.SubTargets.Select(goal => $"{goal.BuildingConfig} {goal.Level}"))));
        Assert.Equal(2, game.Log.Count("can't find"));
    });
}
