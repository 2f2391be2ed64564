/*
 * Checks how the order of levels, the zoo's intro and the bonus offer are decided from stored
 * progress and remote values. Remote values and stored settings go in before the start, because
 * start-up reads them; the sequence controller is then asked directly which scene or building it
 * holds. The bonus test differs: it starts first, then writes progress by hand and asks for each
 * count in turn.
 */
using Shared;
using Shared.Helpers;
using Shared.UserPart;

namespace KeepersDay.Game.Tests;

public sealed class LevelSequenceTests
{
    [Theory]
    [InlineData("""{"levels":["C","T","D"]}""", "C T D C D", "Bonus", 0)]
    [InlineData("""{"levels":[],"bonusLevels":["D"]}""", "T A B A B", "D", 0)]
    [InlineData("""{"levels":["Gone","C",null]}""", "C C C C C", "Bonus", 2)]
    [InlineData("""{"levels":["Gone"],"bonusLevels":["Gone"]}""", "T A B A B", "Bonus", 2)]
    [InlineData("""{"levels":["C" """, "T A B A B", "Bonus", 1)]
    public void RemoteListsReplaceTheAssetsOnlyWithScenesThatExist(string json, string levels, string bonus, int errors) =>
        TinyGame.Test(game =>
        {
            game.SetRemote(new { levels = json });
            // Lets error lines containing this text pass the closing log check, so that the exact
            // number can be compared below. A bad list counts 1, and two unusable entries, such as
            // an unknown name and a null, count 2.
            game.Log.Expect("can");
            game.Start();
            LevelSequenceController sequence = UserProgress.LevelSequenceController;

            // Five indexes run past the end of the list to show the repeat. With C, T, D the first
            // pass gives C T D, and the second leaves out T, a tutorial, giving C D.
            Assert.Equal(levels, string.Join(' ', Enumerable.Range(0, 5).Select(i => sequence.GetSceneForIndex(i).SceneName)));
            Assert.Equal(bonus, sequence.GetBonusSceneForIndex(3).SceneName);
            Assert.Equal(errors, game.Log.Count("can"));
        });

    [Fact]
    public void TheRemoteIntroSkipsUnknownBuildings() => TinyGame.Test(game =>
    {
        game.SetRemote(new { intro_sequence = """{"buildings":["Lion Den","pond","Pond"]}""" });
        game.Start();

        Assert.Equal([game.Zoo.Den, game.Zoo.Pond], UserProgress.LevelSequenceController.IntroGameBuildings);
    });

    [Fact]
    public void WithOnlyTutorialsLeftStartUpCyclesThemAndAWinRepeatsTheScene() => TinyGame.Test(game =>
    {
        game.Config.TutorialLevels = game.Config.Levels;
        // Four completed levels lie beyond the three in the list, so 4 mod 3 picks index 1, scene
        // A.
        StoredSettings.SetInt("PP_LevelCompletedCount", 4);
        game.Log.Expect("GetSceneForIndex: Count == 0");
        game.Start();

        Assert.Equal(["A", "A"], [Scene.Name, game.Win()]);
        Assert.Equal(2, game.Log.Count("GetSceneForIndex"));
    });

    [Theory]
    [InlineData(true, 3, -1, new[] { 2, 5, 8 })]
    [InlineData(true, 0, -1, new[] { 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(false, 3, 4, new[] { 3, 6, 7, 8 })]
    [InlineData(false, 3, -1, new[] { 3, 4, 5, 6, 7, 8 })]
    public void TheBonusOfferFallsDueAndOnlyTheZooMakesUpForAMissedOne(bool isSequence, int loop, int lastShown, int[] due) =>
        TinyGame.Test(game =>
        {
            game.SetRemote(new { bonus_level_loop = loop });
            game.Start(isSequence ? GameMode.Sequence : GameMode.Meta);
            StoredSettings.SetInt("PP_BonusLSC", lastShown);

            // With a loop of 3, the sequence is due when completed + 1 divides by 3, giving 2, 5,
            // 8. The zoo is due at 3 and 6, and stays due while the last offer shown is older than
            // the latest due count: after 4, the offer of 6 still stands at 7 and 8.
            Assert.Equal(due, Enumerable.Range(0, 9).Where(completed =>
            {
                UserProgress.CountOfCompletedLevels = completed;
                return BonusLevelHelper.NeedShowBonusLevelOffer();
            }));
        });
}
