using KeepersDay.Content.Art;
using KeepersDay.Content.Games;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Zoo;
using KeepersDay.Publisher;
using Meta;
using Meta.UI;
using Project.UI;
using Shared;
using Shared.Helpers;
using Shared.SoundPart;

namespace KeepersDay.Game.Tests;

/// <summary>The zoo's own interface over the tiny zoo's model: its target card, its choice and its locked sites.</summary>
public sealed class ZooHudTests
{
    private const string Name = "Zoo HUD";

    public static TheoryData<float> Shapes => [3f / 4, 9f / 16, Screen.MinAspect];

    // Each part of the card has room of its own, and neither the money counter nor the speed-up lies on the card.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheTargetCardsPartsAndItsNeighboursNeverOverlap(float aspect) => TinyGame.Test(game =>
    {
        Open(game, aspect, withTarget: true);

        SceneObject target = Scene.FindNamed("Target")!;
        Rect card = RectOf(target, "Body");
        (string Name, Rect Rect)[] parts =
        [
            ("picture", Scene.Find<UiSimpleGameProgress>()!.buildingImage!.Rect.ScreenRect),
            ("title", Scene.Find<UiSimpleGameProgress>()!.progressTitleText!.Rect.ScreenRect),
            ("bars", RectOf(target, "Bars")),
            ("figures", RectOf(target, "Figures")),
        ];
        Assert.All(parts, part => Assert.True(Inside(card, part.Rect), $"the {part.Name} {part.Rect} leaves the card {card}"));
        for (int i = 0; i < parts.Length; i++)
        {
            for (int j = i + 1; j < parts.Length; j++)
            {
                Assert.False(Overlap(parts[i].Rect, parts[j].Rect), $"the {parts[i].Name} lies on the {parts[j].Name}");
            }
        }

        // The counter's coin stands out past its capsule's left end, towards the card.
        Label count = Scene.Find<UiUserCurrencyShower>()!.countText!;
        Rect counter = Union(count.Rect.ScreenRect, RectOf(count.Owner.Parent!, "Icon"));
        Rect speedUp = Scene.FindNamed("SpeedUp", includeInactive: true)!.Require<UiRect>().ScreenRect;
        Assert.True(Apart(card, counter), $"the money counter {counter} touches the card {card}");
        Assert.True(Apart(card, speedUp), $"the speed-up {speedUp} touches the card {card}");
        Assert.False(Overlap(counter, speedUp), "the speed-up lies on the money counter");
        Assert.True(counter.Max.X <= Screen.Width && speedUp.Max.X <= Screen.Width);
    });

    // The built site near the entrance and the target's site in the far row both stand whole between the top row and the
    // play button, at every shape: at the scene's start, and after the camera has been sent off to look elsewhere, as a
    // return from a game or a chosen site does.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheFramingKeepsTheSitesToSeeBetweenTheTopRowAndThePlayButton(float aspect) => TinyGame.Test(game =>
    {
        Open(game, aspect, withTarget: true, dress: stage =>
        {
            AddSite(stage, game.Zoo.Pond, new Vector3(-6.2f, 0, -3));
            AddSite(stage, game.Zoo.Den, new Vector3(6.2f, 0, 21));
        });
        game.Run(1);
        Rect card = RectOf(Scene.FindNamed("Target")!, "Body");
        Rect speedUp = Scene.FindNamed("SpeedUp", includeInactive: true)!.Require<UiRect>().ScreenRect;
        float top = MathF.Min(card.Min.Y, speedUp.Min.Y);
        float bottom = Scene.FindNamed("Zoo play")!.Require<UiRect>().ScreenRect.Max.Y;
        SceneObject rig = Camera.Main!.Owner;
        foreach (float sent in new[] { 0f, 30f, -30f })
        {
            rig.Position += new Vector3(0, 0, sent);
            game.Run(3);
            foreach (Vector3 site in new[] { new Vector3(-6.2f, 0, -3), new Vector3(6.2f, 0, 21) })
            {
                float near = Camera.Main.WorldToScreen(site - new Vector3(0, 0, Enclosures.Depth / 2)).Y;
                float far = Camera.Main.WorldToScreen(site + new Vector3(0, 0, Enclosures.Depth / 2)).Y;
                Assert.True(near > bottom && far < top, $"sent {sent}: the site at {site} spans {near}..{far} on screen, not within {bottom}..{top}");
            }
        }
    });

    // While the next target is still to be chosen the card holds the question alone, in its middle, on a card no
    // taller than the question needs; once a target is chosen the card lays its parts out again.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheCardAsksItsQuestionAloneUntilATargetIsChosen(float aspect) => TinyGame.Test(game =>
    {
        Open(game, aspect);
        game.Run(1);
        UiSimpleGameProgress progress = Scene.Find<UiSimpleGameProgress>()!;
        SceneObject target = Scene.FindNamed("Target")!;
        Rect card = RectOf(target, "Body");
        Rect question = progress.progressTitleText!.Rect.ScreenRect;
        Assert.Equal("What shall we build next?", progress.progressTitleText.Text);
        Assert.True(Inside(card, question), $"the question {question} leaves the card {card}");
        Assert.Equal(card.Center, question.Center, (a, b) => Vector2.Distance(a, b) < 1);
        Assert.True(card.Height < question.Height * 1.7f, $"the card {card} is much taller than its question {question}");

        UserMeta.UserSimpleGameProgress.CurrentTarget = UserMeta.MetaRemoteConfigOverrides.ProgressSequence[1];
        game.Run(0.5f);
        card = RectOf(target, "Body");
        Rect title = progress.progressTitleText.Rect.ScreenRect;
        Rect picture = progress.buildingImage!.Rect.ScreenRect;
        Assert.True(Inside(card, title) && Inside(card, picture) && Inside(card, RectOf(target, "Figures")));
        Assert.False(Overlap(title, picture), "the name lies on the picture");
    });

    // A visitor's coin bubble that floats up under the money counter stays under it, and a tap there is not the coin's;
    // elsewhere the bubble answers a finger beyond its rim.
    [Fact]
    public void TheHudLiesOverTheVisitorsCoins() => TinyGame.Test(game =>
    {
        Open(game, Screen.MinAspect, withTarget: true);
        Assert.False(Scene.Find<UiSelectNextProgressTarget>()!.IsPlaying || Scene.Find<UiClaimGameProgress>()!.IsPlaying);
        UiVisitorsPanel visitors = Scene.Find<UiVisitorsPanel>()!;
        Button coin = Scene.Spawn(visitors.moneyButtonPrefab, visitors.rootCanvas.Owner);
        int taps = 0;
        coin.Clicked += () => taps++;
        Vector2 counter = Scene.Find<UiUserCurrencyShower>()!.countText!.Rect.ScreenRect.Center;
        coin.Require<UiRect>().AnchoredPosition = counter;
        game.Run(0.1f);
        Assert.Equal(counter, coin.Require<UiRect>().ScreenRect.Center, (a, b) => Vector2.Distance(a, b) < 20);

        game.World.TouchScreen.Press(0, counter);
        game.Run(0.1f);
        game.World.TouchScreen.Release(0, counter);
        game.Run(0.1f);
        Assert.Equal(0, taps);

        // Well beyond the bubble's rim, within its reach, and on nothing of the HUD's.
        Vector2 below = counter - new Vector2(100, 100);
        game.World.TouchScreen.Press(0, below);
        game.Run(0.1f);
        game.World.TouchScreen.Release(0, below);
        game.Run(0.1f);
        Assert.Equal(1, taps);
    });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ALoneChoiceStandsInTheMiddle(float aspect) => TinyGame.Test(game =>
    {
        // The tiny zoo's first target is not had, so it is offered alone.
        Open(game, aspect);
        game.Run(1);

        Assert.True(Scene.Find<UiSelectNextProgressTarget>()!.IsPlaying);
        Assert.False(Scene.FindNamed("Variant1", includeInactive: true)!.ActiveSelf);
        Rect card = Scene.FindNamed("Variant0")!.Require<UiRect>().ScreenRect;
        Assert.Equal(Screen.Width / 2, card.Center.X, 1f);
        Assert.True(card.Min.X >= 0 && card.Max.X <= Screen.Width);

        // Beside the choice the target card asks the same question, rather than calling the zoo finished.
        Assert.Equal("What shall we build next?", Scene.Find<UiSimpleGameProgress>()!.progressTitleText!.Text);
    });

    [Theory]
    [InlineData(9, ZooBuildingZone.ZoneState.Locked, true)]
    [InlineData(1, ZooBuildingZone.ZoneState.Unlocked, false)]
    public void ATapOnALockedSiteShakesItsPadlock(int pondNeeded, ZooBuildingZone.ZoneState state, bool shakes) => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game) { Dress = stage => AddCameraAndBarn(stage, game.Zoo.Pond, pondNeeded) };
        zoo.Open();
        LockedSiteNudge padlock = Scene.Find<LockedSiteNudge>()!;
        Assert.Equal(state, Scene.FindNamed("Barn")!.Require<ZooBuildingZone>().CurrentState.State);

        game.World.TouchScreen.Press(0, Screen.Size / 2);
        game.Run(0.1f);
        game.World.TouchScreen.Release(0, Screen.Size / 2);
        game.Run(0.05f);

        Assert.Equal(shakes, padlock.IsShaking);
        game.Run(1);
        Assert.False(padlock.IsShaking);
        Assert.Equal(Vector3.Zero, padlock.lockObject!.LocalEuler, (a, b) => Vector3.Distance(a, b) < 0.01f);
    });

    [Theory]
    [InlineData(1, "60", true)]
    [InlineData(2, "0", false)]
    public void TheLevelCardShowsWhatTheLevelCosts(int level, string shown, bool isShown) => TinyGame.Test(game =>
    {
        new TinyZooScene(game).Open();
        var building = new ZooBuildingConfig
        {
            UniqueId = "Barn",
            LevelInfos =
            [
                new ZooBuildingConfig.BuildingLevelInfo { price = Currency.Money(60) },
                new ZooBuildingConfig.BuildingLevelInfo { price = Currency.Money(0) },
            ],
        };
        var card = new SceneObject("Card");
        var price = new UiBuildingLevelInfoPrice { priceText = card.AddChild("Price").Add(new Label()) };
        price.priceRoot = price.priceText.Owner;
        card.Add(price);

        price.Init(building, level);

        Assert.Equal((shown, isShown), (price.priceText.Text, price.priceRoot.ActiveSelf));
    });

    // Damaged buildings data never reads as a finished zoo while a target is still to be chosen: the card asks the
    // question beside the choice, and only a zoo that really has every target hides the card with no choice up.
    [Theory]
    [InlineData("{broken", "UserBuildings Load: ", true)]
    [InlineData("""{"Builded":"all"}""", "UserBuildings Load: ", true)]
    [InlineData("""{"Builded":[{"UniqueId":"Nowhere","CurrentLevel":9}]}""", null, true)]
    [InlineData("""{"Builded":[{"UniqueId":"Pond","CurrentLevel":-5}]}""", null, true)]
    [InlineData("""{"Builded":[{"UniqueId":"Pond","CurrentLevel":2147483647}]}""", null, true)]
    [InlineData("""{"Builded":[{"UniqueId":"Lion Den","CurrentLevel":2147483647}]}""", null, true)]
    [InlineData("""{"Builded":[{"UniqueId":"Pond","CurrentLevel":3},{"UniqueId":"Lion Den","CurrentLevel":3}]}""", null, false)]
    public void DamagedBuildingsNeverCallTheZooFinishedBesideAChoice(string stored, string? error, bool toChoose) => TinyGame.Test(game =>
    {
        if (error is not null)
        {
            game.Log.Expect(error);
        }

        Open(game, 9f / 16, store: () => StoredSettings.SetString("PP_UserBuildings", stored));
        game.Run(1);

        UiSimpleGameProgress card = Scene.Find<UiSimpleGameProgress>()!;
        Assert.Equal(toChoose, Scene.Find<UiSelectNextProgressTarget>()!.IsPlaying);
        Assert.Equal(toChoose, card.root!.IsActive);
        if (toChoose)
        {
            Assert.Equal("What shall we build next?", card.progressTitleText!.Text);
            Assert.True(Scene.FindNamed("Variant0")!.IsActive);
        }
    });

    // Esc puts the claim card away unclaimed, money and buildings as they were, and it comes again when the money changes.
    [Fact]
    public void EscPutsTheClaimCardAwayForLater() => TinyGame.Test(game =>
    {
        Open(game, 9f / 16, target: 0);
        game.Run(1);
        UiClaimGameProgress claim = Scene.Find<UiClaimGameProgress>()!;
        Assert.True(claim.IsPlaying && claim.buildingLevelInfoRoot!.IsActive);
        var before = (UserMeta.UserCurrency.Get().Value, UserMeta.UserBuildings.Get(game.Zoo.Pond).CurrentLevel);

        Assert.IsType<GoesBack>(BackKey.Press(game.World.TouchScreen));
        game.Run(1);
        Assert.False(claim.IsPlaying || claim.buildingLevelInfoRoot!.IsActive);
        Assert.Equal(before, (UserMeta.UserCurrency.Get().Value, UserMeta.UserBuildings.Get(game.Zoo.Pond).CurrentLevel));

        UserMeta.UserCurrency.Add(Currency.Money(1));
        game.Run(1);
        Assert.True(claim.IsPlaying && claim.buildingLevelInfoRoot!.IsActive);
    });

    // With no card up, Esc opens the settings window as a level's gear does, which pauses the zoo, and Esc closes it; on
    // the choice of what next, which comes again until a target is chosen, it does nothing. No game waits in the zoo, so
    // the window's big button closes it rather than continuing.
    [Theory]
    [InlineData(true, typeof(OpensOnBack))]
    [InlineData(false, typeof(GoesBack))]
    public void EscOpensTheSettingsInTheZooButLeavesTheChoiceStanding(bool withTarget, Type used) => TinyGame.Test(game =>
    {
        Open(game, 9f / 16, withTarget);
        game.Run(1);
        UiSelectNextProgressTarget choice = Scene.Find<UiSelectNextProgressTarget>()!;
        SettingsPanel settings = Scene.Find<SettingsPanel>()!;
        Assert.Equal(!withTarget, choice.IsPlaying);

        Assert.IsType(used, BackKey.Press(game.World.TouchScreen));
        game.Run(1);
        Assert.Equal((withTarget, withTarget, !withTarget), (settings.content.IsActive, PauseController.IsPaused, choice.IsPlaying));
        if (withTarget)
        {
            Assert.Null(KeepersDay.Playtest.Player.Button("Continue"));
            Assert.Equal("Close", BackKey.Press(game.World.TouchScreen)?.Owner.Name);
            game.Run(1);
            Assert.False(settings.content.IsActive || PauseController.IsPaused);
        }
    });

    private static void Open(
        TinyGame game, float aspect, bool withTarget = false, Action? store = null, int? target = null, Action<SceneObject>? dress = null)
    {
        store?.Invoke();
        game.World.Resize(aspect);
        game.Publisher = new PublisherSetup { Strings = English.Table(Catalogue.Games) };
        game.World.Library.AddScene(Name, stage =>
        {
            game.Zoo.Config.SimpleMeta = true;
            game.Zoo.Pond.TitleNameLocalize = game.Zoo.Den.TitleNameLocalize = English.Loading;
            stage.AddChild("Model").Add(new UserMeta { zooMetaConfig = game.Zoo.Config });
            SceneObject rules = stage.AddChild("Rules");
            rules.Add(new ZooBuildingController { RunOrder = -10 });
            rules.Add(new ZooGamesController());
            _ = new ZooHud(stage, ZooPlan.For(Catalogue.Games, freeBuild: false), new ZooCameras(stage));
            dress?.Invoke(stage);
        });
        game.Start(Shared.UserPart.GameMode.Meta);
        if (withTarget || target is not null)
        {
            // The den's next level costs more than the tiny zoo's starting money, so no claim comes up; the pond's does not.
            UserMeta.UserSimpleGameProgress.CurrentTarget = UserMeta.MetaRemoteConfigOverrides.ProgressSequence[target ?? 1];
        }

        Scene.Load(Name);
        game.Run(0.5f);
    }

    // A camera straight over the origin, where every tiny site stands; only the barn's site can be hit, and it opens
    // with the pond at the given level.
    private static void AddCameraAndBarn(SceneObject stage, ZooBuildingConfig pond, int pondNeeded)
    {
        SceneObject back = stage.AddCanvas("Touch surface").AddBox("Back").Owner;
        back.Add(new EmptyGraphic());
        back.Add(new BackEventTrigger());
        SceneObject camera = stage.AddChild("Camera", new Vector3(0, 10, -0.01f));
        camera.LookAt(Vector3.Zero);
        camera.Add(new Camera());
        camera.Add(new SlideMoveCamera { bounds = new Bounds(camera.Position, Vector3.One) });

        SceneObject barn = stage.AddChild("Barn");
        barn.Add(new ZooBuildingZone
        {
            zooBuildingConfig = new ZooBuildingConfig { UniqueId = "Barn", LevelInfos = [new()], unlockBuildingRequerments = [new(pond, pondNeeded)] },
        });
        barn.Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
        SceneObject locked = stage.AddChild("Barn locked");
        var padlock = locked.AddChild("Lock");
        locked.Add(new LockedSiteNudge { lockObject = padlock, knock = new SoundEventConfig() });
    }

    private static void AddSite(SceneObject stage, ZooBuildingConfig building, Vector3 at) =>
        stage.AddChild(building.UniqueId, at).Add(new ZooBuildingZone { zooBuildingConfig = building });

    private static Rect RectOf(SceneObject root, string name) => root.Find(name)!.Require<UiRect>().ScreenRect;

    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static Rect Union(Rect a, Rect b)
    {
        Vector2 min = Vector2.Min(a.Min, b.Min);
        return new Rect(min.X, min.Y, MathF.Max(a.Max.X, b.Max.X) - min.X, MathF.Max(a.Max.Y, b.Max.Y) - min.Y);
    }

    // Clear of each other by a gap that still shows at the smallest window, where a screen pixel is a third of a real one.
    private static bool Apart(Rect a, Rect b, float gap = 16) =>
        a.Max.X + gap <= b.Min.X || b.Max.X + gap <= a.Min.X || a.Max.Y + gap <= b.Min.Y || b.Max.Y + gap <= a.Min.Y;

    private static bool Inside(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;
}
