using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Pull_Out;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>One stage of a level: the cabinet, the stalls below it, its camera and its referee.</summary>
internal sealed class Feeder
{
    private const float OutletX = 1.42f;
    private const float ViewWidth = 7.9f;
    private const float FeastStart = 0.7f;
    private const float FeastEnd = 2.1f;

    private readonly SceneObject root;
    private readonly List<Stall> stalls = [];
    private readonly PullOutFinishReactionTracker tracker;

    public Feeder(SceneObject stage, Puzzle puzzle, float x)
    {
        root = stage.AddChild(puzzle.Name, new Vector3(x, 0, 0));
        tracker = root.Add(new PullOutFinishReactionTracker { objectsToReset = [root] });
        View = root.AddVirtualCamera("View", new Vector3(0, 7.6f, -21), new Vector3(0, 5.3f, 0), ViewWidth, fieldOfView: 36);

        var cabinet = new Cabinet(root, puzzle.Pieces);
        foreach ((int i, Diner? diner) in puzzle.Stalls.Index())
        {
            float outlet = puzzle.Stalls.Length == 1 ? 0 : (2 * i - 1) * OutletX;
            if (diner is null)
            {
                Stall.AddContainer(root, PullOutProps.Bin, outlet, halfWidth: 0.85f);
            }
            else
            {
                stalls.Add(new Stall(root, outlet, diner, cabinet, tracker));
            }
        }

        // Cacti carry the same component, so that a reset puts them back, but need not arrive.
        tracker.reactors = [.. stalls.SelectMany(stall => stall.Meal).Select(food => food.Require<PullOutReactTraker>())];
        if (puzzle.Hinted is { } hinted)
        {
            AddTutor(cabinet.Root.Find(hinted)!);
        }
    }

    public VirtualCamera View { get; }

    /// <summary>A failed try fades out, is put back in the dark, and fades in.</summary>
    public void FailsBehind(Image fade, PullOutRestartButton restart) => tracker.failTimeline = root.AddTimeline("Fail", new Storyboard()
        .At(0).Signal(restart.DisableButton)
        .At(0.3f).Sound(ShellSounds.Lose)
        .At(1.6f).Signal(() => fade.CrossFadeAlpha(1, 0.3f))
        .At(2).Signal(tracker.ResetSceneWithAds)
        .At(2.2f).Signal(() => fade.CrossFadeAlpha(0, 0.3f))
        .At(2.5f).Signal(restart.EnableButton));

    /// <summary>Food fallen out of the cabinet past its animal can never arrive: the restart button then calls for a tap.</summary>
    public void Beckons(PullOutRestartButton restart, Button button) => root.Add(new LostMeal
    {
        tracker = tracker,
        meal = [.. stalls.SelectMany(stall => stall.Meal)],
        restart = restart,
        button = button,
        floor = PullOutProps.LegLength - 0.2f,
    });

    public void LeadsTo(Feeder next)
    {
        next.View.Hidden();
        tracker.transitionTimeline = root.AddTimeline("Transition", Feast().At(FeastEnd + 0.9f)
            .Show(next.View.Owner).Hide(View.Owner).Sound(SoundEvents.Once(WorldSounds.Whoosh)));
    }

    /// <summary>Ends the level with a close look at the feast, through the camera that it returns.</summary>
    public VirtualCamera Finishes(SceneObject restartButton)
    {
        VirtualCamera closeUp = root.AddVirtualCamera("Close-up", new Vector3(0, 3.4f, -14), new Vector3(0, 2.6f, 0), width: 6, fieldOfView: 36);
        tracker.finishTimeline = root.AddTimeline("Finish", Feast().At(0.2f).Show(closeUp.Hidden().Owner).Hide(restartButton));
        return closeUp;
    }

    private Storyboard Feast()
    {
        var story = new Storyboard();
        stalls.ForEach(stall => stall.Feast(story, FeastStart, FeastEnd));
        return story;
    }

    private void AddTutor(SceneObject target)
    {
        Vector3 spot = target.ToWorld(target.Require<MeshRenderer>().Mesh!.Bounds.Center);
        WorldCanvas hint = root.AddBillboard("Hint", root.ToLocal(spot) + Vector3.Back, unitsPerHundred: 0.65f);
        hint.AddHand();
        root.Add(new PullOutTutor { handAnimationObject = hint.Owner, keyTutor = true, platformTutor = true });
    }
}
