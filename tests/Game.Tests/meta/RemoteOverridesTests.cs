/*
 * Checks how values sent from the server are laid over the tiny zoo's own settings, and what
 * becomes of those that make no sense. Each test hands its values to SetRemote before game.Start,
 * because the start is when they are applied, and then reads the result from the zoo's configs or
 * UserMeta. Entries that cannot be used are dropped or replaced and leave a log line, so most
 * tests also announce the expected message and count it.
 */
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

        // An empty list of requirements is a value too: it clears the den's own, while the pond
        // now asks for the den at level 1.
        Assert.Equal((false, true), (den.HasUnlockBuildingRequerments, pond.HasUnlockBuildingRequerment("Lion Den", 1)));
        // Nothing is built yet, so the den, asking for nothing, is open and the pond is not.
        Assert.Equal((true, false), (den.UserHasUnlockBuildingRequerments(), pond.UserHasUnlockBuildingRequerments()));
        // No start level was sent for the den, so it keeps its 2.
        Assert.Equal((0, 2), (pond.StartLevel, den.StartLevel));
        // Level 1 takes the price sent, level 2 was sent without one and reads 0, level 3 was not
        // sent and keeps its 30, and level 4 does not exist and costs 0.
        Assert.Equal([7, 0, 30, 0], Enumerable.Range(1, 4).Select(level => pond.GetPrice(level).Value));
    });

    // Each would move money the wrong way: a price that pays, a VIP who charges for the ad, a stored reward that is a
    // debt. Like a scene's reward, each falls back to a sound value, with a log line.
    [Theory]
    [InlineData("building price", -100000, 10)]
    [InlineData("building price", int.MinValue, 10)]
    [InlineData("VIP reward", -5000, 300)]
    [InlineData("stored reward", int.MinValue, 0)]
    public void AnAmountBelowZeroIsRefused(string amount, int sent, int used) => TinyGame.Test(game =>
    {
        // Each kind of amount is refused in a different place, and the text expected here tells
        // which one spoke.
        game.Log.Expect(amount == "stored reward" ? "UserRewardBank Load" : amount == "VIP reward" ? "ad_reward_from_vip_visitor" : "meta_buildings");
        // Only the amount under test is bad; the others get sound values (5, 300 and 0), so the
        // single log line at the end can come from nothing else. int.MinValue is among the cases
        // because it has no positive counterpart, so turning the sign would not mend it.
        game.SetRemote(new
        {
            meta_buildings = $$"""{"buildings":[{"uniqueId":"Pond","levels":[{"level":1,"price":{{(amount == "building price" ? sent : 5)}}}]}]}""",
            ad_reward_from_vip_visitor = amount == "VIP reward" ? sent : 300,
        });
        // The reward comes from the player's stored record and not from the server, but it too
        // must be in place before the start.
        StoredSettings.SetString("PP_UserCurrencyBank", $$"""{"Currency":{"Type":0,"Value":{{(amount == "stored reward" ? sent : 0)}}},"ZoneUniqueId":""}""");
        game.Start(GameMode.Meta);

        int found = amount switch
        {
            "building price" => game.Zoo.Pond.GetPrice(1).Value,
            "VIP reward" => Meta.VisitorsPart.VIPVisitorsConfig.GetMoneyFromVip().Value,
            _ => UserMeta.UserRewardBank.Reward.Currency.Value,
        };
        Assert.Equal(used, found);
        Assert.Single(game.Log.Lines, line => line.Contains($"{sent}"));
    });

    /// <summary>
    /// A scene that is unknown or has no name is skipped with an error each. If that leaves none of
    /// the entries sent, the level keeps its own game, A for 40, as it does when the value is no
    /// list. A list sent empty is taken at its word and leaves the level without games. D, sent
    /// without a reward, pays 100.
    /// </summary>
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
            // The fragment is short enough to match the messages of all these cases, and
            // announcing it does not demand that one comes: two cases log none.
            game.Log.Expect("can");
            game.Start(GameMode.Meta);
            // Only level 1 is built, so GetNext can offer nothing but the games replaced above.
            TinyZoo.Build(game.Zoo.Pond, 1);

            var offered = UserMeta.UserBuildingGameProgress.GetNext(game.Zoo.Pond)?.InGameSceneInfo;

            Assert.Equal((next, reward, errors), (offered?.SceneName, offered?.Reward.Value, game.Log.Count("can")));
        });

    [Fact]
    public void TargetsAreReplacedOrAppendedWithoutTheGoalsThatCannotBeReached() => TinyGame.Test(game =>
    {
        // The first entry has no index and replaces target 0, losing Pond 4 and Moat 1, which do
        // not exist. The null and the index -1 change nothing. Index 9 is far past the end, yet
        // its target comes right after the last one, at place 3, and with no goals prints as an
        // empty string.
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
        // One line for each of the two goals dropped from the first entry.
        Assert.Equal(2, game.Log.Count("can't find"));
    });
}
