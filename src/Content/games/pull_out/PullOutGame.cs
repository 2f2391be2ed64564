/*
 * Defines the levels of the game, each a setting and a row of one or more puzzles solved from left
 * to right. Build dresses the scenery, makes one feeder per puzzle, and then links them: each
 * feeder's transition leads to the next, and the last one ends the level with a close-up. The
 * feeders share one restart button and one fade, so these must exist before the linking starts.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Pull_Out;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>Pins and sliders, taken in the right order, bring the food down to the animal and the cacti to the bin.</summary>
public sealed class PullOutGame : MiniGame
{
    /// <summary>
    /// Distance along x between the feeders of a level; the scenery and the feeders both use it, so
    /// the ground stays under each.
    /// </summary>
    private const float FeederSpacing = 12;
    private const float FinishDelay = 3.2f;

    public override string Folder => "pull_out";

    public override string Title => "Snack Drop";

    public override Species Mascot => Cast.Monkey;

    /// <summary>
    /// Puzzles are reused mirrored to make new stages. Clearing Hinted on a reused one drops the
    /// tutor's hand, which a feeder adds only when a piece is named there.
    /// </summary>
    public override IReadOnlyList<Level> Levels =>
    [
        new("PullOutPins", stage => Build(stage, Setting.Jungle, Puzzles.FirstPins, Puzzles.FirstChute)) { IsTutorial = true },
        new("PullOutSliders", stage => Build(stage, Setting.Pond, Puzzles.FirstSliders, Puzzles.Mirror(Puzzles.CactiFirst))) { IsTutorial = true },
        new("PullOutCacti", stage => Build(stage, Setting.Farmyard, Puzzles.Mirror(Puzzles.FirstSliders) with { Hinted = null }, Puzzles.CactiFirst)),
        new("PullOutTwoDiners", stage => Build(stage, Setting.Jungle, Puzzles.EachTheirOwn, Puzzles.Mirror(Puzzles.PinAsChute))),
        new("PullOutChutes", stage => Build(stage, Setting.Pond, Puzzles.PinAsChute, Puzzles.LeaveOneIn, Puzzles.Mirror(Puzzles.LeaveOneIn))),
        new("PullOutLayers", stage => Build(stage, Setting.Savannah, Puzzles.Mirror(Puzzles.EachTheirOwn), Puzzles.Layers, Puzzles.Mirror(Puzzles.Layers))),
    ];


    public override SceneObject CreatePreview() => Previews.Create(size: 3.4f, root =>
    {
        root.AddChild(Cast.Monkey.Create().Animate(Act.Happy)).Owner.LocalEuler = new Vector3(0, 180, 0);
        PullOutProps.Basket.AddTo(root, Vector3.Back * 0.7f, scale: 0.6f);
        PullOutProps.Pin(2).AddTo(root, new Vector3(-1.2f, 1.75f, 0));
        foreach ((int i, Prop fruit) in Diner.Monkey.Meal(3).Index())
        {
            // The fruit lies in a row above the pin, at x -0.7, -0.15 and 0.4, within the shaft
            // that runs from -1.2 to 0.8.
            fruit.AddTo(root, new Vector3(0.55f * i - 0.7f, 2.07f, 0));
        }
    });

    private static void Build(SceneObject stage, Setting setting, params Puzzle[] puzzles)
    {
        // The area grows with the row and keeps 4 to either side of the outer feeders: three
        // puzzles stand at 0, 12 and 24, and the width of 32 reaches from -4 to 28.
        SceneObject scenery = setting.Dress(stage, new Rect(-4, -3, 8 + (puzzles.Length - 1) * FeederSpacing, 7.5f), land =>
        {
            land.HasLandmarks = false;
            for (int i = 0; i < puzzles.Length; i++)
            {
                land.Patch(Plot.Oval(i * FeederSpacing, 0.8f, 7.5f, 5.5f));
            }
        });

        // The board stands upright, so it needs a low, white sun from the front.
        Lighting light = scenery.Require<Lighting>();
        // Set after the dressing, so every setting gets this same light.
        light.SunDirection = new Vector3(0.25f, -0.62f, 0.74f);
        light.SunColor = Color.Hex(0xFFF0D8);
        light.SkyLight = Color.Hex(0xC4D2F0);
        light.GroundLight = Color.Hex(0xB4A49C);

        // At least one puzzle is required, since the first and the last feeder are both taken by
        // index below.
        Feeder[] feeders = [.. puzzles.Select((puzzle, i) => new Feeder(stage, puzzle, i * FeederSpacing))];
        stage.AddMainCamera(feeders[0].View.Owner.Position, Vector3.Zero);

        var hud = new LevelHud(stage, shadowDistance: 45);
        hud.AddPill();
        Button restartButton = hud.Ui.AddRoundButton(Glyphs.Restart, Hue.Orange).At(Align.BottomLeft, 110, 120).Named("Restart");
        // One button serves the whole row, and each feeder's fail timeline disables it and enables
        // it again.
        PullOutRestartButton restart = restartButton.Owner.Add(new PullOutRestartButton());

        foreach ((int i, Feeder feeder) in feeders.Index())
        {
            feeder.FailsBehind(hud.Fade, restart);
            feeder.Beckons(restart, restartButton);
            // LeadsTo also hides the next feeder's view, so of these views only the first is left
            // showing at the start. The last feeder has no successor and gets its ending below.
            if (i + 1 < feeders.Length)
            {
                feeder.LeadsTo(feeders[i + 1]);
            }
        }

        VirtualCamera closeUp = feeders[^1].Finishes(restartButton.Owner);

        SceneObject rules = stage.AddChild("Rules");
        // The close-up is listed with the feeders' views, as it takes over from the last of them
        // at the finish.
        rules.Add(new PullOutPillController { camerasToRotate = [.. feeders.Select(feeder => feeder.View), closeUp] });
        hud.NextLeadsTo(rules.Add(new PullOutFinishUI { finishPanel = hud.FinishScreen, finishDelay = FinishDelay }).OnClickStartNextLevel);
    }
}
