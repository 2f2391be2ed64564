/*
 * Checks the publisher's side of the game, meaning remote settings, ads, analytics and texts,
 * mostly through the calls on OrboKit and OrboKitHelper. A remote file or a changed PublisherSetup
 * has to be in place before the game starts; after that, game.Run moves time on and callbacks
 * collect the answers. BlankArt gives a test hold of the ad card so that it can close it, and
 * Watcher counts what reaches a level. The analytics test instead opens its own worlds, one after
 * another, over the same directory.
 */
using KeepersDay.Engine.Tests;
using KeepersDay.Publisher;
using Shared;

namespace KeepersDay.Game.Tests;

public sealed class PublisherTests
{
    /// <summary>
    /// A bad value falls back by itself: a delay given as text becomes 20 while the loop of 4
    /// stands. A loop of 1.5 is not whole and becomes 3, and the object under levels adds a second
    /// line. A file cut short or holding a list gives all defaults with a single line, and the
    /// unknown name surplus gives none.
    /// </summary>
    [Theory]
    [InlineData("""{"skip_button_delay":2.5,"bonus_level_loop":4,"surplus":1}""", 2.5f, 4, 0)]
    [InlineData("""{"skip_button_delay":"soon","bonus_level_loop":4}""", 20, 4, 1)]
    [InlineData("""{"skip_button_delay":5,"bonus_level_loop":1.5,"levels":{}}""", 5, 3, 2)]
    [InlineData("""{"skip_button_delay":5""", 20, 3, 1)]
    [InlineData("[]", 20, 3, 1)]
    public void ABadRemoteFileOrValueGivesALogLineAndTheDefault(string file, float delay, int loop, int errors) =>
        TinyGame.Test(game =>
        {
            File.WriteAllText(game.PathOf("remote-config.json"), file);
            game.Log.Expect("remote-config.json");
            game.Start();

            Assert.Equal((delay, loop), (OrboKitHelper.Remote.skip_button_delay, OrboKitHelper.Remote.bonus_level_loop));
            Assert.Equal(errors, game.Log.Lines.Count(line => line.Contains("default")));
        });

    // A pipe would keep the game waiting at its start, before any picture, for a writer that never comes.
    [Theory]
    [InlineData("directory")]
    [InlineData("pipe")]
    public void ARemoteFileThatIsNoPlainFileGivesALogLineAndTheDefaults(string kind) => TinyGame.Test(game =>
    {
        string path = game.PathOf("remote-config.json");
        if (kind == "directory")
        {
            Directory.CreateDirectory(path);
        }
        else if (!Pipes.TryMake(path))
        {
            // Where no pipe can be made, the case ends here without checking anything.
            return;
        }

        game.Log.Expect("remote-config.json");
        Assert.True(Pipes.IsPassedBy(path, () => game.Start()), "The game waited on the pipe.");

        Assert.Equal((20f, 3), (OrboKitHelper.Remote.skip_button_delay, OrboKitHelper.Remote.bonus_level_loop));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("remote-config.json cannot be read"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardedAdAnswersOnceAndOnlyTrueWhenWatchedToItsEnd(bool closeEarly) => TinyGame.Test(game =>
    {
        var art = new BlankArt();
        game.Publisher = new PublisherSetup { AdArt = art };
        game.Start();
        List<bool> answers = [];
        List<bool> secondAnswers = [];

        OrboKit.showRewarded("place", answers.Add);
        // Asked for while the first card is still up, this ad is refused with a single false.
        OrboKit.showRewarded("another", secondAnswers.Add);
        game.Run(2.9f);
        Assert.Empty(answers);
        if (closeEarly)
        {
            // At 2.9 seconds the ad has not reached its end, so closing answers false; 0.2 seconds
            // later it has, and the answer is true. In the early case the card is closed a second
            // time below, which must not add another answer.
            art.Card!.Close();
        }

        game.Run(0.2f);
        art.Card!.Close();
        game.Run(5);

        Assert.Equal([!closeEarly], answers);
        Assert.Equal([false], secondAnswers);
        Assert.Null(Scene.FindNamed("Card"));
    });

    [Fact]
    public void TheGameStandsStillUnderAnAdAfterSeeingItsFingerLift() => TinyGame.Test(game =>
    {
        game.Start();
        Watcher watcher = Scene.Add(new SceneObject("Level").Add(new Watcher()));
        game.World.TouchScreen.Press(0, Vector2.One);
        game.Run(0.1f);
        (float time, int frames) = (Clock.Now, watcher.Frames);

        OrboKit.showRewarded("place", _ => { });
        game.Run(1);
        game.World.TouchScreen.Press(1, Vector2.One);
        game.World.TouchScreen.Release(1, Vector2.One);
        game.Run(1);

        // Under the ad the clock stands still and the level gets one more frame, in which it sees
        // the first finger lift although the test never released it. The second finger's press and
        // release do not reach it.
        Assert.Equal((time, frames + 1), (Clock.Now, watcher.Frames));
        Assert.Equal((1, 1), (watcher.Presses, watcher.Lifts));
        game.Run(2);
        // Of these two seconds the ad takes the first, its third and last, so play gains one.
        Assert.Equal(time + 1, Clock.Now, 0.05f);
    });

    [Fact]
    public void InterstitialsComeAtMostOnceInTwoMinutes() => TinyGame.Test(game =>
    {
        game.Start();
        List<int> shownAt = [];
        int closed = 0;

        while (Clock.RealNow < 300)
        {
            if (OrboKit.showInterstitial("place", () => closed++))
            {
                shownAt.Add((int)Clock.RealNow);
            }

            // Asking in steps of seven seconds puts the second ad 126 seconds after the first, as
            // 17 steps make just 119. A third would fall beyond the 300 at which the loop ends.
            game.Run(7);
        }

        Assert.Equal([122, 248], shownAt);
        Assert.Equal(2, closed);
    });

    [Fact]
    public void UnavailableAdsShowNothingAndStillAnswer() => TinyGame.Test(game =>
    {
        game.Publisher = new PublisherSetup { AdArt = new BlankArt(), AdsUnavailable = true };
        game.Start();
        // Longer than the two minutes before a first interstitial, so it is the setup and not the
        // wait that keeps the ad away.
        game.Run(130);
        List<string> answers = [];

        OrboKit.showRewarded("place", rewarded => answers.Add($"rewarded {rewarded}"));
        OrboKitHelper.ShowInterstitial("place", () => answers.Add("interstitial"));

        // No time is run after the calls, so both answers must come before the calls return.
        Assert.Equal(["rewarded False", "interstitial"], answers);
        Assert.False(OrboKit.isRewardedAvailable("place"));
        Assert.Null(Scene.FindNamed("Banner"));
    });

    [Fact]
    public void TheAnalyticsFileIsCappedAndStopsForGoodWhenConsentIsWithdrawn()
    {
        string path = Directory.CreateTempSubdirectory().FullName;
        string file = Path.Combine(path, "analytics.jsonl");
        Play(withdraw: false, "first");
        // Takes the file past its cap, so the next session begins it afresh and the first event is
        // gone.
        File.AppendAllText(file, new string(' ', 600_000));

        Play(withdraw: true, "second");
        Play(withdraw: false, "third");

        Assert.Equal(["""{"call":"trackEvent","args":["second",1]}"""], File.ReadAllLines(file));
        Directory.Delete(path, recursive: true);

        // Plays one session in a world of its own. The world is disposed before the directory, as
        // using declarations unwind in reverse, and the next session can then open the same path.
        void Play(bool withdraw, string name) => Playtest.Isolated.Run(() =>
        {
            using DataDirectory directory = DataDirectory.Open(path);
            using var world = new World(new Host { DataDirectory = directory });
            OrboKitApp.init();
            OrboKit.trackEvent(name, 1);
            if (withdraw)
            {
                OrboKit.revokeGdprConsent();
                OrboKit.trackEvent(name, 2);
                // Wipes the settings after consent is withdrawn: the third session must stay
                // silent all the same, so the refusal has to outlast this.
                StoredSettings.DeleteAll();
            }
        });
    }

    [Fact]
    public void TextsTakeTheirValuesAndAnUnknownKeyShowsItself() => TinyGame.Test(game =>
    {
        // Values go in by position, not in order of appearance: {0} takes 5 and {1} takes 2.
        game.Publisher.Strings.Add("score", "{1} of {0}");
        game.StartPublisher();
        game.Log.Expect("There is no text");

        Assert.Equal(["2 of 5", "scroe"], [OrboKit.getLocalizedString("score", "5", "2"), OrboKit.getLocalizedString("scroe")]);
        Assert.Equal(1, game.Log.Count("There is no text"));
        Assert.True(File.Exists(new Uri(PrivacyPage.Url).LocalPath));
    });

    /// <summary>
    /// Keeps the card last built, which is null until an ad is shown. The object names are what the
    /// tests search the scene for.
    /// </summary>
    private sealed class BlankArt : IAdArt
    {
        public AdCard? Card { get; private set; }

        public SceneObject BuildCard(AdCard card)
        {
            Card = card;
            return new SceneObject("Card");
        }

        public SceneObject BuildBanner() => new("Banner");
    }

    /// <summary>
    /// Counts by frame, so a standing Frames shows that the level is paused, and two presses within
    /// one frame would count once.
    /// </summary>
    private sealed class Watcher : Component
    {
        public int Frames { get; private set; }

        public int Presses { get; private set; }

        public int Lifts { get; private set; }

        protected override void OnFrame()
        {
            Frames++;
            Presses += Input.MousePressed ? 1 : 0;
            Lifts += Input.MouseReleased ? 1 : 0;
        }
    }
}
