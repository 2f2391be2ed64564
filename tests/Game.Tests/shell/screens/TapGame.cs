/*
 * Supplies the two-level game that the screen tests play, with a real LevelHud but no rules to
 * master. Both levels go through Build, which dresses the stage and adds the Win, Lose and
 * Celebrate buttons. Tap_1 leaves the finish to the HUD, while Tap_2 puts its own handler behind
 * Next, so tests can tell the two roads apart by the logged line.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Games;
using KeepersDay.Content.Shell;
using Shared;
using Shared.UI;

namespace KeepersDay.Game.Tests;

/// <summary>
/// The least game on the real HUD: one button wins and one loses, and one wins with a celebration of the game's own
/// before the finish screen.
/// </summary>
internal sealed class TapGame : MiniGame
{
    public const string OwnHandlerLine = "The game's own handler";

    public override string Folder => "tap";

    public override Species Mascot => Cast.Lion;

    public override IReadOnlyList<Level> Levels =>
    [
        new("Tap_1", stage => Build(new LevelHud(stage), stage)) { IsTutorial = true },
        new("Tap_2", stage =>
        {
            var hud = new LevelHud(stage, finishDelay: 1);
            // With this handler in place the panel no longer finishes the level, so the handler
            // must call FinishCurrentLevel itself or the player would stay here.
            hud.NextLeadsTo(() =>
            {
                Log.Info(OwnHandlerLine);
                UserProgress.FinishCurrentLevel(0);
            });
            Build(hud, stage);
        }),
    ];

    private static void Build(LevelHud hud, SceneObject stage)
    {
        Setting.Park.Dress(stage, new Rect(-3, -4, 6, 8));
        stage.AddChild(Cast.Hippo.Create().Animate()).Owner.Euler = new Vector3(0, 160, 0);
        stage.AddMainCamera(new Vector3(0, 6, -10), Vector3.Up, width: 6);
        stage.AddChild("Rules").Add(new Rules(hud.AddPill(), hud.AddStagedBar(), hud.AddPips().At(Align.Top, 0, -320)));
        hud.AddTuningPanel().AddSlider("Speed", 0, 10, 4);
        hud.Ui.AddButton("Win", width: 300).At(-170, -420).OnClick(() => hud.FinishScreen.ActiveSelf = true);
        hud.Ui.AddButton("Lose", Hue.Red, width: 300).At(170, -420).OnClick(() => UserProgress.FailCurrentLevel(0));
        TimelineDirector celebration = stage.AddTimeline("Celebration", new Storyboard().At(1.5f).Show(hud.FinishScreen));
        celebration.PlayOnActivation = true;
        // Kept inactive until the button wakes it, since activation is what starts the timeline.
        // The finish screen then follows 1.5 seconds later.
        celebration.Owner.ActiveSelf = false;
        hud.Ui.AddButton("Celebrate", Hue.Orange, width: 300).At(0, -560).OnClick(() =>
        {
            // The win is declared before the celebration starts, ahead of the finish screen.
            LevelOutcome.Won();
            celebration.Owner.ActiveSelf = true;
        });
    }

    private sealed class Rules(PillController pill, ProgressBarWithStages bar, ProgressCounter pips) : Component
    {
        /// <summary>
        /// Puts the widgets in a partly filled state once the level runs: the bar at 1 of 2 and one
        /// pip of four.
        /// </summary>
        protected override void OnFirstFrame()
        {
            pill.ActivatePill();
            bar.SetProgress(1, 2, stagesCount: 3);
            pips.Init(4);
            pips.AddProgress();
        }
    }
}
