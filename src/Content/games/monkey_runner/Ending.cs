/*
 * Builds the last stretch of a level onto the track's end, all from the constructor. Each piece is
 * placed by the track's current end and the track is extended past it, so the order of the calls
 * is the order in which the run meets them: line, steps, stop point, finish area. Both endings are
 * built hidden in that area, which sits at the far edge of the top step. Along the way the tower
 * is handed its finish line, gathering point and finish views, so the legs must be laid and the
 * tower's camera set before an Ending is made.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using MonkeyRun;
using GiantApe = MonkeyRun.GiantApe;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// The end of the track: the "Finish" line, the steps, the stop point, and the scenery of both endings, the
/// podium where the monkeys gather and the heap of bananas that they dive into.
/// </summary>
internal sealed class Ending
{
    private const float RunOut = 3;
    private const float LineToSteps = 3.5f;
    private const float LineHeight = 8;
    private const float StopHeight = 20;
    private const float StopBeforeEdge = 0.3f;

    /// <summary>
    /// The top step is deeper, so that the monkey that it knocks off tumbles well short of the stop point: any monkey
    /// that touches that point first would use it up, and the stack would then never stop.
    /// </summary>
    private const float TopStepDepth = 1.8f;
    private const float PodiumDepth = 4.5f;
    private const float GatheringAhead = 2.2f;
    private const float GatheringBelow = 1;
    private const float HeapAhead = 2.6f;
    private const float HeapHeight = 1.2f;
    private const int HillMonkeys = 14;
    /// <summary>
    /// How far below the heap's surface a monkey starts, in units that do not grow with the heap.
    /// </summary>
    private const float Sunk = 0.6f;
    private const int FinishViewPriority = 20;

    public Ending(Track track, int steps, MonkeyTower tower)
    {
        track.Extend(RunOut);
        tower.finishLine = AddFinishLine(track);
        track.Extend(LineToSteps);
        float width = Track.Width;
        for (int number = 1; number <= steps; number++)
        {
            // The track is extended by the same depth that the step gets, so the next step begins
            // where this one ends.
            float depth = number == steps ? TopStepDepth : RunnerProps.StepDepth;
            AddStep(track, number, width, depth);
            track.Extend(depth);
        }

        float top = RunnerProps.StepHeight * steps;
        // The track now ends at the top step's far edge, so the trigger stands 0.3 before it, 1.5
        // into a step 1.8 deep. It reaches from the ground to a height of 20, so that a stack
        // standing on the steps still meets it.
        SceneObject stop = track.Across("Stop point", track.Ahead(-StopBeforeEdge));
        stop.Tag = GiantApe.TAG_OBSTACLE;
        stop.Add(new BoxCollider { Center = Vector3.Up * (StopHeight / 2), Size = new Vector3(width, StopHeight, 0.3f), IsTrigger = true });
        stop.Add(new Obstacle { type = ObstacleType.StopPoint });

        SceneObject area = track.Across("Finish area", track.End);
        SceneObject podium = AddPodium(track, area, top, tower);
        SceneObject heap = AddHeap(track, area, top);
        // The views are found by the names that AddPodium and AddHeap give them, so a renamed view
        // must be renamed here too. Views and scenery are listed in the same order, podium first,
        // so that an index means the same ending in both.
        tower.Camera.FinishTimelines = [podium.Find("Podium view")!, heap.Find("Heap view")!];
        area.Add(new MonkeyRun.Finish { monkeyTower = tower, FinishVariantsObjects = [podium, heap] });
        // The podium counts as track too, which has to happen before the jungle is planted round
        // the track's middle.
        track.Extend(PodiumDepth);
    }

    private static SceneObject AddFinishLine(Track track)
    {
        SceneObject line = track.Across("Finish line", track.End);
        line.Tag = GiantApe.TAG_FINISH;
        line.Add(new BoxCollider
        {
            Center = Vector3.Up * (LineHeight / 2),
            Size = new Vector3(Track.Width, LineHeight, 0.3f),
            IsTrigger = true,
        });
        RunnerProps.FinishLine(Track.Width).AddTo(line);
        foreach (int side in new[] { -1, 1 })
        {
            // The posts stand 0.25 outside the track's edges, the right one turned half round from
            // the left one.
            RunnerProps.FlagPost.AddTo(line, Vector3.Right * (side * (Track.Width / 2 + 0.25f)), yaw: side > 0 ? 180 : 0);
        }

        return line;
    }

    /// <summary>
    /// A step is a solid block from the ground up, so step 3 is three step heights tall. Unlike the
    /// line and the stop point it is no trigger.
    /// </summary>
    private static void AddStep(Track track, int number, float width, float depth)
    {
        SceneObject step = track.Across($"Step {number}", track.Ahead(depth / 2));
        step.Tag = GiantApe.TAG_OBSTACLE;
        float height = RunnerProps.StepHeight * number;
        step.Add(new BoxCollider { Center = Vector3.Up * (height / 2), Size = new Vector3(width, height, depth) });
        step.Add(new Obstacle { type = ObstacleType.Finish });
        RunnerProps.Step(number, width, depth).AddTo(step);
    }

    /// <summary>The first ending: a podium beyond the top step, round whose middle the monkeys land and cheer.</summary>
    private static SceneObject AddPodium(Track track, SceneObject area, float top, MonkeyTower tower)
    {
        SceneObject podium = area.AddChild("Podium").Hidden();
        // Gets the step count back from the height. Rounding matters, as the cast alone would cut
        // a quotient a hair under 8 to 7.
        int topNumber = (int)MathF.Round(top / RunnerProps.StepHeight);
        RunnerProps.Step(topNumber, Track.Width + 1.4f, PodiumDepth).AddTo(podium, Vector3.Forward * (PodiumDepth / 2));
        SceneObject gathering = area.AddChild("Gathering point", new Vector3(0, top - GatheringBelow, GatheringAhead));
        tower.Finish = gathering;

        // Adds back what the gathering point lies below the podium's top, so that the view aims
        // 0.8 above the surface.
        Vector3 middle = gathering.Position + Vector3.Up * (GatheringBelow + 0.8f);
        Vector3 eye = middle - track.Forward * 4.8f + Vector3.Up * 2.3f + track.Right;
        podium.AddVirtualCamera("Podium view", Local(area, eye), Local(area, middle), width: 4.4f).Owner.Hidden()
            .Require<VirtualCamera>().Priority = FinishViewPriority;
        podium.AddChild(Effects.ConfettiRain(1, width: 4)).Owner.LocalPosition = new Vector3(0, top + 4, GatheringAhead);
        return podium;
    }

    /// <summary>The second ending: a heap of bananas beyond the top step, from which the cheering monkeys pop up.</summary>
    private static SceneObject AddHeap(Track track, SceneObject area, float top)
    {
        SceneObject heap = area.AddChild("Banana hill").Hidden();
        // The heap grows with the stairs, but never shrinks below its own size: a top of 4 gives 4
        // * 0.85 / 1.2, about 2.8, while a top under about 1.4 gives 1.
        float scale = MathF.Max(1, top * 0.85f / HeapHeight);
        // The centre moves farther on as the heap grows, to make room for its wider base.
        Vector3 centre = new(0, 0, HeapAhead + 0.6f * scale);
        RunnerProps.BananaHeap.AddTo(heap, centre, scale: scale);
        SceneObject pile = heap.AddChild("Heap", centre);
        pile.Add(new BoxCollider { Center = Vector3.Up * (0.5f * scale), Size = new Vector3(3.2f, 1, 2.8f) * scale, IsTrigger = true });

        // The hill's monkeys rise along the z of their parent, which therefore points up.
        SceneObject risers = heap.AddChild("Hill monkeys", centre);
        risers.Rotation = Rotations.FromTo(Vector3.Forward, Vector3.Up);
        var hill = risers.Add(new BananaHill());
        var dice = new Dice(HillMonkeys);
        var monkeys = new SceneObject[HillMonkeys];
        for (int i = 0; i < HillMonkeys; i++)
        {
            // Angles from 18 to 162 degrees keep the sine positive, so with z negated the monkeys
            // lie on the near half, towards the oncoming run.
            float round = MathF.PI * (0.1f + 0.8f * dice.Between(0, 1));
            float reach = dice.Between(0.25f, 0.95f);
            Vector3 onHeap = new(MathF.Cos(round) * reach * 1.6f * scale, 0, -MathF.Sin(round) * reach * 1.3f * scale);
            // Treats the heap as a dome, lower the farther out; reach must stay within 1 for the
            // root to exist. At scale 1 a reach of 0.6 gives 1.3 * 0.8 - 0.6 = 0.44.
            float height = (HeapHeight + 0.1f) * scale * MathF.Sqrt(1 - reach * reach) - Sunk;
            monkeys[i] = AddHillMonkey(risers, area.ToWorld(centre + onHeap with { Y = height }), track.Heading, dice);
        }

        hill.monkeys = monkeys;
        Vector3 look = area.ToWorld(centre + Vector3.Up * (top * 0.5f + 0.4f));
        Vector3 eye = look + track.Right * 4.6f - track.Forward * 3.6f + Vector3.Up * 2.6f;
        heap.AddVirtualCamera("Heap view", Local(area, eye), Local(area, look), width: 4.5f).Owner.Hidden()
            .Require<VirtualCamera>().Priority = FinishViewPriority;
        return heap;
    }

    private static SceneObject AddHillMonkey(SceneObject risers, Vector3 spot, float heading, Dice dice)
    {
        SceneObject monkey = risers.AddChild("Hill monkey").Hidden();
        // Position and rotation are set in world terms, as the parent is tilted.
        monkey.Position = spot;
        monkey.Rotation = Rotations.Yaw(heading + 180 + dice.Within(35));
        Creature body = RunnerMonkeys.AddBody(monkey);
        monkey.Add(new MonkeyOnFinish { animator = body.Animator });
        return monkey;
    }

    /// <summary>
    /// Camera spots are worked out in world space from the track's directions, then brought back
    /// here. The result serves for the podium and the heap as well, as both are added to the area
    /// with no offset of their own.
    /// </summary>
    private static Vector3 Local(SceneObject area, Vector3 world) => area.ToLocal(world);
}
