using KeepersDay.Content.Art;
using KeepersDay.Content.Games;
using KeepersDay.Playtest;
using Shared;

namespace KeepersDay.Game.Tests;

/// <summary>
/// A level's hint and tutorial hand and the pill's own hint, up together on screens of every shape. The first levels are dealt out over
/// several classes, because classes run side by side and the cases of one class do not.
/// </summary>
public abstract class HintLayout
{
    protected const string PillHint = "Try a super pill!";
    private const int Shards = 6;

    public static TheoryData<string, string, float> Crowded => new()
    {
        { "HippoFirstBites", "Drag to turn the hippo's head", 9f / 21 },
        { "HippoFirstBites", "Drag to turn the hippo's head", 280f / 640 },
        { "HippoFirstBites", "Drag to turn the hippo's head", 9f / 16 },
        { "HippoFirstBites", "Drag to turn the hippo's head", 3f / 4 },
        { "AlpacaFirstCut", "Drag over the coat to clip it", 9f / 16 },
        { "CorralFirstSweep", "Tap to begin", 9f / 21 },
        { "CorralFirstSweep", "Tap to begin", 9f / 16 },
        { "CorralFirstSweep", "Tap to begin", 3f / 4 },
    };

    /// <summary>Where a tutorial hand was seen on the pill's hint.</summary>
    public static TheoryData<string, float> HandsThatCrowded => new()
    {
        { "AnimalSortFirstGate", 9f / 21 },
        { "AnimalSortFirstGate", 9f / 16 },
        { "AnimalSortFirstGate", 3f / 4 },
    };

    /// <summary>Every game's first level, on the narrowest, the usual and the widest screen: one shard's share.</summary>
    public static TheoryData<string, float> FirstLevels(int shard)
    {
        var levels = new TheoryData<string, float>();
        IEnumerable<(string Scene, float Aspect)> all = Catalogue.Games.SelectMany(
            game => new[] { 9f / 21, 9f / 16, 3f / 4 }.Select(aspect => (game.Levels[0].SceneName, aspect)));
        foreach ((string scene, float aspect) in all.Where((_, index) => index % Shards == shard))
        {
            levels.Add(scene, aspect);
        }

        return levels;
    }

    /// <summary>Hints keep the rule over a first level's first seconds, in which the pill's hint comes.</summary>
    protected static void KeepTheRuleUntilThePillHintHasShown(string scene, float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Start(scene, aspect);
        for (float end = Clock.RealNow + 14; Clock.RealNow < end;)
        {
            run.Player.Wait(0.5f);
            AssertLaidOut();
        }
    });

    protected static Playthrough Start(string scene, float aspect)
    {
        var run = new Playthrough(Setup.For(scene) with { Aspect = aspect, Prepare = PillTutorialDue });
        run.Shell.WaitForScene();
        return run;
    }

    protected static void AssertLaidOut()
    {
        List<HintPlate> plates = [.. Scene.FindAll<HintPlate>().Where(plate => plate.IsShown)];
        List<(string What, Rect Box)> boxes =
        [
            .. plates.Select(plate => (plate.Owner.Require<Label>().Text, plate.Placed)),
            .. Scene.FindAll<KeepsClear>().Where(mark => mark.Owner.IsActive)
                .Select(mark => (mark.Owner.Name, HintPlate.FullBox(mark.Owner.Require<UiRect>(), PixelsPerUnit(mark.Owner)))),
        ];
        foreach ((int i, (string what, Rect box)) in boxes.Index())
        {
            foreach ((string other, Rect otherBox) in boxes.Skip(i + 1))
            {
                Assert.False(Overlap(box, otherBox), $"\"{what}\" at {box} overlaps \"{other}\" at {otherBox}");
            }

            Assert.True(box.Min.X >= 0 && box.Max.X <= Screen.Width, $"\"{what}\" at {box} leaves the screen");
        }

        Assert.All(plates, plate =>
        {
            Label label = plate.Owner.Require<Label>();
            UiRect rect = plate.Owner.Require<UiRect>();
            Assert.True(label.HeightToFit(rect.Size.X) <= rect.Size.Y + 0.5f, $"\"{label.Text}\" needs more than its {rect.Size}");
        });

        // A hand, where it is drawn at this moment, covers none of those, nor a button of the HUD.
        (string What, Rect Box)[] buttons =
        [
            .. HudButtons.Select(Player.Button).OfType<Button>()
                .Select(button => (button.Owner.Name, HintPlate.FullBox(button.Require<UiRect>(), PixelsPerUnit(button.Owner)))),
        ];
        foreach ((string what, Rect glove) in ShownHands())
        {
            foreach ((string other, Rect box) in boxes.Concat(buttons))
            {
                Assert.False(Overlap(glove, box), $"The {what} at {glove} covers \"{other}\" at {box}");
            }

            Assert.True(glove.Min.X >= 0 && glove.Max.X <= Screen.Width, $"The {what} at {glove} leaves the screen");
        }
    }

    /// <summary>The gloves of the hands on screen canvases that can be seen now, where they are drawn.</summary>
    protected static IEnumerable<(string What, Rect Box)> ShownHands() => Scene.FindAll<TutorialHand>()
        .Where(hand => hand.Owner.IsActive && hand.Glove.Owner.IsActive && hand.Glove.Alpha > 0.05f
            && HintPlate.OnScreenCanvas(hand.Owner) is not null && IsSeen(hand.Owner))
        .Select(hand => ($"hand of \"{hand.Owner.Parent?.Name}\"", HintPlate.FullBox(hand.Glove.Rect, PixelsPerUnit(hand.Owner))));

    private static bool IsSeen(SceneObject element)
    {
        for (SceneObject? each = element; each is not null; each = each.Parent)
        {
            if (each.Get<CanvasGroup>() is { Alpha: < 0.02f })
            {
                return false;
            }
        }

        return true;
    }

    private static readonly string[] HudButtons = ["Settings", "Skip", "Pill", "Refill"];

    private static void PillTutorialDue(World world)
    {
        StoredSettings.SetInt(GlobalConstants.Prefs.LEVEL_COMPLETED_COUNT, 1);
        StoredSettings.Delete(GlobalConstants.Prefs.PILL_TUTORIAL);
    }

    protected static HintPlate? Shown(string text) =>
        Scene.FindAll<HintPlate>().Find(plate => plate.IsShown && plate.Owner.Get<Label>()?.Text == text);

    private static float PixelsPerUnit(SceneObject element) => HintPlate.PixelsPerUnit(HintPlate.OnScreenCanvas(element)!);

    protected static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}

/// <summary>One shard's share of the first levels.</summary>
public abstract class FirstLevelHints<TShard> : HintLayout
    where TShard : IShard
{
    public static TheoryData<string, float> Cases => FirstLevels(TShard.Number);

    [Theory]
    [MemberData(nameof(Cases))]
    public void KeepTheRule(string scene, float aspect) => KeepTheRuleUntilThePillHintHasShown(scene, aspect);
}

public sealed class FirstLevelHints0 : FirstLevelHints<FirstLevelHints0>, IShard
{
    public static int Number => 0;
}

public sealed class FirstLevelHints1 : FirstLevelHints<FirstLevelHints1>, IShard
{
    public static int Number => 1;
}

public sealed class FirstLevelHints2 : FirstLevelHints<FirstLevelHints2>, IShard
{
    public static int Number => 2;
}

public sealed class FirstLevelHints3 : FirstLevelHints<FirstLevelHints3>, IShard
{
    public static int Number => 3;
}

public sealed class FirstLevelHints4 : FirstLevelHints<FirstLevelHints4>, IShard
{
    public static int Number => 4;
}

public sealed class FirstLevelHints5 : FirstLevelHints<FirstLevelHints5>, IShard
{
    public static int Number => 5;
}

/// <summary>The hints that were seen to crowd, each where it crowded.</summary>
public sealed class HintLayoutTests : HintLayout
{
    [Theory]
    [MemberData(nameof(Crowded))]
    public void HintsHoldTheirWordsAndOverlapNeitherEachOtherNorThePill(string scene, string hint, float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Start(scene, aspect);
        run.Player.WaitUntil(() => Shown(hint) is not null && Shown(PillHint) is not null, patience: 25, what: "the hint and the pill's");
        run.Player.Wait(0.5f);
        AssertLaidOut();
    });

    // The hand goes on tapping as the pill's hint comes up beside it, and keeps clear of it throughout.
    [Theory]
    [MemberData(nameof(HandsThatCrowded))]
    public void HandsCoverNeitherHintsNorThePillNorTheHud(string scene, float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Start(scene, aspect);
        run.Player.WaitUntil(() => Shown(PillHint) is not null, patience: 25, what: "the pill's hint");
        for (int look = 0; look < 12; look++)
        {
            run.Player.Wait(0.15f);
            AssertLaidOut();
        }
    });
}
