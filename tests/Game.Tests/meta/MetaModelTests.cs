/*
 * Checks how the zoo's model loads, changes and stores the player's money, buildings, targets and
 * played games. Nearly all tests run inside TinyGame.Test: they put records into StoredSettings if
 * they need any, call game.Start, act through UserMeta or TinyZoo.Build, and then read the model
 * or the raw stored JSON. Records have to be in place before game.Start, as the start is what
 * loads them. Comparing whole JSON strings pins the field names and their order, which saves
 * already on disk depend on.
 */
using Meta;
using Shared.UserPart;

namespace KeepersDay.Game.Tests;

public sealed class MetaModelTests
{
    [Fact]
    public void CompletingATargetSkipsLevelsPaysOnePriceAndIsStored() => TinyGame.Test(game =>
    {
        // The clock is fixed first because the building record below holds the moment of the build
        // in full.
        game.Date = new DateTime(2030, 6, 1, 12, 0, 0);
        game.Start(GameMode.Meta);
        SimpleGameProgressConfig.ProgressTarget target = UserMeta.MetaRemoteConfigOverrides.ProgressSequence[1];
        UserMeta.UserSimpleGameProgress.CurrentTarget = target;
        // The target is not ready to complete, yet CompleteAll goes through: it does not wait for
        // the money to be there, which is why the balance below ends under zero.
        Assert.False(target.LastSubTarget!.ReadyToComplete);

        target.CompleteAll();

        Assert.Equal("""{"BuildingId":"Lion Den","Level":3}""", StoredSettings.GetString("PP_SimpleGameProgress"));
        Assert.Equal("""{"Currencies":[{"Type":0,"Value":-35}]}""", StoredSettings.GetString("PP_UserCurrency"));
        Assert.Equal(
            """{"Builded":[{"UniqueId":"Lion Den","CurrentLevel":3,"LastUpdateTimeString":"2030-06-01T12:00:00.0000000"}]}""",
            StoredSettings.GetString("PP_UserBuildings"));
    });

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void StoredRecordsLoadAndAReachedTargetIsDropped(int level, bool keepsTarget) => TinyGame.Test(game =>
    {
        // The stored target is Pond at level 2. With Pond stored at level 1 it is still ahead and
        // stays; at level 2 it is already reached, so loading leaves no current target.
        StoredSettings.SetString("PP_UserCurrency", """{"Currencies":[{"Type":0,"Value":250}]}""");
        StoredSettings.SetString("PP_UserCurrencyBank", """{"Currency":{"Type":0,"Value":40},"ZoneUniqueId":"Pond"}""");
        StoredSettings.SetString("PP_UserBuildings", $$"""{"Builded":[{"UniqueId":"Pond","CurrentLevel":{{level}}}]}""");
        StoredSettings.SetString("PP_SimpleGameProgress", """{"BuildingId":"Pond","Level":2}""");
        game.Start(GameMode.Meta);

        Assert.Equal((250, 40), (UserMeta.UserCurrency.Get().Value, UserMeta.UserRewardBank.Reward.Currency.Value));
        Assert.Equal(keepsTarget, UserMeta.UserSimpleGameProgress.CurrentTarget is not null);
        // The den opens at the same Pond level 2, so its requirement is met in just the case where
        // the target is dropped.
        Assert.Equal(!keepsTarget, game.Zoo.Den.UserHasUnlockBuildingRequerments());
    });

    /// <summary>
    /// The cases cover text that is no JSON, JSON of the wrong shape, and progress counts that
    /// parse but cannot be true, such as 2 first games out of a total of 1, or a negative index.
    /// </summary>
    [Theory]
    [InlineData("PP_UserCurrency", "{broken", "CurrencyContainer Load: ")]
    [InlineData("PP_UserCurrencyBank", """{"Currency":7}""", "UserRewardBank Load: ")]
    [InlineData("PP_UserBuildings", """{"Builded":"all"}""", "UserBuildings Load: ")]
    [InlineData("PP_SimpleGameProgress", "[]", "UserSimpleGameProgress Load: ")]
    [InlineData("PP_UBP-Pond", "nonsense", "UserBuildingGameProgress Get: ")]
    [InlineData("PP_UBP-Pond", """{"TotalCount":1,"FirstLevelsCount":2}""", "UserBuildingGameProgress Get: ")]
    [InlineData("PP_UBP-Pond", """{"FirstLevelsCount":-1}""", "UserBuildingGameProgress Get: ")]
    [InlineData("PP_UBP-Pond", """{"TotalCount":2,"FirstLevelsCount":1,"OverlapIndex":-1}""", "UserBuildingGameProgress Get: ")]
    public void ADamagedRecordIsLoggedAndStartsAfresh(string key, string text, string error) => TinyGame.Test(game =>
    {
        StoredSettings.SetString(key, text);
        // The error is announced before the start because the start itself reads the record and
        // logs it.
        game.Log.Expect(error);
        game.Start(GameMode.MetaWithSequenceIntro);

        // Reaching scene A shows that the bad record did not stop the start, and a count of one
        // that it was reported once. The money is the starting 25 whichever record was damaged.
        Assert.Equal(("A", 1), (Scene.Name, game.Log.Count(error)));
        Assert.Equal(25, UserMeta.UserCurrency.Get().Value);
    });

    [Fact]
    public void GamesComeFirstScenesFirstThenTheRestThenInACycleThatANewLevelInterrupts() => TinyGame.Test(game =>
    {
        game.Start(GameMode.Meta);
        ZooBuildingConfig pond = game.Zoo.Pond;
        // With nothing built there is no level to take a game from.
        Assert.Null(UserMeta.UserBuildingGameProgress.GetNext(pond));

        TinyZoo.Build(pond, 2);
        // At level 2 there are four games: A and C open their levels, B and D are the rest. The
        // fifth play begins the cycle, which runs in the order A B C D, so the next in turn would
        // be B.
        Assert.Equal("A C B D A", Play(5));
        TinyZoo.Build(pond, 3);
        // Level 3 adds T, which is new and so comes at once. The cycle then goes on from B where
        // it stood, now with T at its end, and wraps round to A.
        Assert.Equal("T B C D T A", Play(6));
        // The eleven plays split into 5 games met for the first time, 3 of them the first of their
        // level, and 6 plays of the cycle: one A before level 3 and five after T.
        Assert.Equal("""{"TotalCount":5,"FirstLevelsCount":3,"OverlapIndex":6}""", StoredSettings.GetString("PP_UBP-Pond"));

        // The scene is read before the play is completed, since completing moves GetNext on.
        // string.Join draws on the lazy query once and in order, so each game is counted once.
        string Play(int games) => string.Join(' ', Enumerable.Range(0, games).Select(_ =>
        {
            string? scene = UserMeta.UserBuildingGameProgress.GetNext(pond)?.InGameSceneInfo.SceneName;
            UserMeta.UserBuildingGameProgress.CompleteProgressFor(pond);
            return scene;
        }));
    });

    /// <summary>
    /// The stamp is the later of the clock and the build: five days on it follows the clock, while
    /// a clock set back five days gives the moment of the build.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(-5, 0)]
    public void APlayIsNeverStampedBeforeItsBuildingWasBuilt(int clockDays, int stampDays) => TinyGame.Test(game =>
    {
        game.Start(GameMode.Meta);
        DateTime built = game.Date;
        TinyZoo.Build(game.Zoo.Pond, 1);

        game.Date = built.AddDays(clockDays);
        UserMeta.UserBuildingGameProgress.CompleteProgressFor(game.Zoo.Pond);

        Assert.Equal(built.AddDays(stampDays), UserMeta.UserBuildingGameProgress.GetTime(game.Zoo.Pond));
    });

    /// <summary>
    /// The den's level 1 is a construction stage, so its build is level 2 and its first upgrade
    /// level 3; level 4 is past its last and gives NaN. The pond has no such stage and is built at
    /// level 1.
    /// </summary>
    [Fact]
    public void EventNamesDoNotCountAConstructionStage()
    {
        var zoo = new TinyZoo();

        Assert.Equal(
            ["meta_lion_den_constraction", "meta_lion_den_build", "meta_lion_den_upgrade_1", "meta_lion_den_NaN"],
            Enumerable.Range(1, 4).Select(zoo.Den.GetEventsName));
        Assert.Equal(["meta_pond_build", "meta_pond_upgrade_1"], Enumerable.Range(1, 2).Select(zoo.Pond.GetEventsName));
    }

    [Fact]
    public void MoneyScalesInSinglePrecisionAndPrintsAndHashesAsStored()
    {
        // 0.7f lies just below 0.7. In single precision 10 times it rounds to 7, whereas a double
        // product stays at 6.9999999 and would lose a coin when cut to a whole number.
        Assert.Equal(Currency.Money(7), Currency.Money(10) * 0.7f);
        // The product is -16.5, and the half is dropped towards zero; rounding down would give
        // -17.
        Assert.Equal(Currency.Money(-16), 1.65f * Currency.Money(-10));
        Assert.Equal("[Money:150]", Currency.Money(150).ToString());
        // A fixed number holds only while the hash is the same in each process, which rules out
        // HashCode.Combine with its random seed.
        Assert.Equal(-176741054, Currency.Money(0).GetHashCode());
        Assert.True(Currency.Money(100) >= Currency.Money(100));
    }
}
