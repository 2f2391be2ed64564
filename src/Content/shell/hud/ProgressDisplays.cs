/*
 * Builds three progress displays under a given parent: a plain bar, a bar split into stages and a
 * row of pips. Each method makes the pictures, then adds the component that drives them and hands
 * it the pieces. Markers and pips are built as templates outside the parent, since their number is
 * not known here. LevelHud places the results at the top of the screen.
 */
using KeepersDay.Content.Art;
using Shared;

namespace KeepersDay.Content.Shell;

/// <summary>The shell's three displays of progress, in the game's skin.</summary>
public static class ProgressDisplays
{
    private const float Width = 560;
    private const float Height = 60;

    /// <summary>
    /// The same clip serves as the animator's state and as the element's reachProgressClip, so the
    /// two cannot drift apart.
    /// </summary>
    private static readonly AnimationClip Reached = AnimationClip.Once("Reached", 0.4f).Show("Lit");

    extension(Entity parent)
    {
        /// <summary>A bar with a picture of the goal, by default a star, at its end.</summary>
        public ProgressBar AddProgressBar(Sprite? goal = null, Hue? hue = null)
        {
            Image line = parent.AddBar(Width, Height, hue);
            line.AddIcon(goal ?? Icons.Star, 104).At(Align.Right, -8, 4).Named("Goal");
            return line.Owner.Add(new ProgressBar { progressLine = line });
        }

        public ProgressBarWithStages AddStagedBar()
        {
            UiRect root = parent.AddBox("Staged bar", Width, Height);

            // The markers are measured from the pivot.
            Image stage = root.AddBar(Width, Height, Hue.Cream).Pivoted(Align.Left).At(Align.Left);
            var markers = new SceneObject("Markers");
            // The gold fill is a child of the cream stage bar, so it goes wherever that bar is
            // moved. The three marker templates differ in picture, size and motion to tell earned,
            // current and coming stages apart.
            return root.Owner.Add(new ProgressBarWithStages
            {
                currentStageBack = stage,
                progressLine = stage.AddBarFill(Hue.Gold),
                earnedStagePrefab = markers.AddIcon(Icons.Star, 96).Pops().Owner,
                currentStagePrefab = markers.AddIcon(Icons.EmptyStar, 88).Pulses(0.08f).Owner,
                notEarnedStagePrefab = markers.AddIcon(Icons.EmptyStar, 70).Owner,
            });
        }

        public ProgressCounter AddPipCounter(Sprite? picture = null, float size = 76)
        {
            SceneObject pip = new SceneObject("Templates").AddPip(size, picture).Owner;
            var graph = new AnimatorGraph();
            graph.State(Reached);
            pip.Add(new Animator { Graph = graph });

            SceneObject row = parent.AddRow(size / 5, size).Named("Pips").Owner;
            // The row is still empty, so its final width is unknown. FitsAcross checks it every
            // late frame: in a parent 640 wide, the margins leave 560, and a row of 700 is scaled
            // to 0.8.
            row.Add(new FitsAcross());
            return row.Add(new ProgressCounter
            {
                elementsHolder = row,
                elementPrefab = pip.Add(new ProgressElement { reachProgressClip = Reached }),
            });
        }
    }
}
