/*
 * Exercises Animator and ClipPlayer on a body with two bones inside a TestWorld. A typical test
 * builds an AnimatorGraph, often from Holding and Noting clips, passes it to Start, and advances
 * time with test.Run in seconds or test.Step in frames. It then checks the bones' local poses, or
 * the list heard, which Note events fill in firing order. xUnit makes a new instance for each test
 * case, so the world, the bones and the list are never shared.
 */
namespace KeepersDay.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> heard = [];
    private readonly SceneObject body = new("Body");
    private readonly SceneObject head;
    private readonly SceneObject tail;

    public AnimatorTests()
    {
        // Head rests away from the origin, which lets a test tell an offset from rest apart from
        // an absolute position.
        head = body.AddChild("Head", Vector3.Up);
        tail = body.AddChild("Tail");
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TracksWorkFromRestAndWhatAStateDoesNotKeyReturnsToIt()
    {
        var graph = new AnimatorGraph().Bools("Nod");
        graph.State(Holding("Idle", "Tail", 1));
        graph.While("Nod", AnimationClip.Once("Nod", 1)
            .Move("Head", (0, Vector3.Zero), (1, new(2, 0, 0), Ease.Linear))
            .Move("Head", _ => Vector3.Forward)
            .Turn("Head", (0, new(0, 90, 0)))
            .Scale("Head", (0, 2f)));
        Animator animator = Start(graph);

        animator.SetBool("Nod", true);
        test.Run(0.5f);
        // Rest (0, 1, 0), plus half of the way to (2, 0, 0), plus Forward from the second Move
        // gives (1, 1, 1): tracks on one bone add up.
        Assert.True(head.LocalPosition.IsNear(new Vector3(1, 1, 1)));
        Assert.Equal(90, head.LocalEuler.Y, 0.01f);
        Assert.Equal(new Vector3(2), head.LocalScale);
        // Idle held Tail at 1, but Nod does not key it, so it is back at rest.
        Assert.Equal(Vector3.Zero, tail.LocalPosition);

        animator.SetBool("Nod", false);
        test.Step(4);
        // Four frames in, the fade back to Idle is only partly done, so Tail lies between rest and
        // 1.
        Assert.InRange(tail.LocalPosition.X, 0.1f, 0.9f);
        test.Run(0.2f);
        Assert.Equal((Vector3.Up, Vector3.One), (head.LocalPosition, head.LocalScale));
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
    }

    [Fact]
    public void ATriggerWaitsUntilUsedOrClearedAndStartsAStateOnEveryLayer()
    {
        var graph = new AnimatorGraph().Triggers("Go").Bools("Ready");
        // Both conditions must hold, so Go alone stays pending for the whole second before Ready
        // is set.
        graph.Empty("Wait").To(graph.Empty("Gone")).When("Go").When("Ready");
        graph["Gone"].To(graph.Empty("Again")).When("Go");
        AnimatorLayer upper = graph.Layer("Upper");
        upper.Empty().To(upper.Empty("Waving")).When("Go").When("Ready");
        Animator animator = Start(graph);

        animator.SetTrigger("Go");
        test.Run(1);
        animator.SetBool("Ready", true);
        test.Step(5);
        // Gone leads on to Again by Go alone, so stopping here shows that the trigger was spent,
        // yet not before the Upper layer had used it too.
        Assert.Equal("Gone", animator.CurrentState().Name);
        Assert.Equal("Waving", animator.CurrentState(animator.LayerIndex("Upper")).Name);

        animator.SetTrigger("Go");
        animator.ClearTrigger("Go");
        test.Step();
        Assert.Equal("Gone", animator.CurrentState().Name);
    }

    /// <summary>
    /// With an exit at 1, "end" fires before the next state starts. With an exit at 0.9 and a fade
    /// of 0.3, the next state starts first and the old one plays on under the fade, so "next"
    /// precedes "end". In the looping row the fade carries the clip past its wrap, where "start"
    /// must not fire again.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 0.3f)]
    [InlineData(false, 0.9f, 0.3f)]
    public void AStateLeftAtItsExitTimeFiresEachEventOnce(bool loops, float exit, float fade)
    {
        var graph = new AnimatorGraph();
        AnimatorState first = graph.State(Noting("start", "middle", "end").Copy(loops: loops));
        first.To(graph.State(AnimationClip.Once("Next", 1).Event(0, "Note", "next"))).After(exit).Fade(fade);
        Start(graph);

        test.Run(3);
        Assert.Equal(exit < 1 ? ["start", "middle", "next", "end"] : ["start", "middle", "end", "next"], heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(102)]
    public void ALoopFiresOncePerCrossingAtAnySpeed(float speed)
    {
        var graph = new AnimatorGraph();
        graph.State(Noting("a", "b", "c").Copy(loops: true));
        Start(graph).Speed = speed;

        // Either speed covers 5.1 loops: five times "abc", then the "a" at 5.0, sixteen letters in
        // all. At speed 102 this takes only 0.05 seconds, so a single frame can hold many
        // crossings.
        test.Run(5.1f / speed);
        Assert.Equal("abcabcabcabcabca", string.Concat(heard));
    }

    [Fact]
    public void AnEventThatFreezesTheAnimatorHoldsItsOwnPoseAndKeepsLaterEventsBack()
    {
        var graph = new AnimatorGraph();
        graph.State(AnimationClip.Once("Leap", 1)
            .Move("Tail", time => Vector3.Right * time).Event(0.505f, "Freeze").Event(0.51f, "Note", "after"));
        Animator animator = Start(graph);
        animator.On("Freeze", () => animator.Speed = 0);

        test.Run(2);
        // The pose is that of the event's own time, not of the end of the frame in which it fired.
        // The Note only 0.005 later has to wait until the speed is restored.
        Assert.Equal(0.505f, tail.LocalPosition.X, 1e-5f);
        Assert.Empty(heard);

        animator.Speed = 1;
        test.Run(1);
        Assert.Equal(["after"], heard);
        Assert.Equal(1, tail.LocalPosition.X);
    }

    [Fact]
    public void AScrubbedStateFollowsItsParameterAndCanFireForwardOnly()
    {
        var graph = new AnimatorGraph().Floats("Reach");
        graph.State(AnimationClip.Once("Reach", 2).Move("Tail", time => Vector3.Right * time)
            .Event(1, "Note", "both").Event(2, "Note", "put", forwardOnly: true)).Scrub("Reach");
        Animator animator = Start(graph);

        // The parameter is a clamped fraction of the 2-second clip. 1.3 acts as 1 and passes both
        // events; 1 and 0.9 fire nothing, since "put" is forward only; 0 passes "both" backwards;
        // 1 passes both events again; 0.75 ends at 1.5 seconds, short of "put" and beyond "both".
        foreach (float reach in new[] { 0.2f, 1.3f, 1, 0.9f, 0, 1, 0.75f })
        {
            animator.SetFloat("Reach", reach);
            test.Step(2);
        }

        Assert.Equal(["both", "put", "both", "both", "put"], heard);
        Assert.Equal(1.5f, tail.LocalPosition.X);
    }

    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(0.25f, 0, 2.5f)]
    [InlineData(9, 0, 10)]
    [InlineData(0, 1, -4)]
    [InlineData(0, 0.5f, -2)]
    public void ABlendInterpolatesAndClamps(float x, float y, float expected)
    {
        var graph = new AnimatorGraph().Float("X", x).Float("Y", y);
        // The three points form a triangle: (0, 0.5) lies halfway between A and C and gives -2,
        // while x = 9 is held to B's 10.
        graph.Blend("Plane", "X", "Y",
            (0, 0, Holding("A", "Tail", 0)), (1, 0, Holding("B", "Tail", 10)), (0, 1, Holding("C", "Tail", -4)));
        // The line has evenly spaced values, so Head should read ten times the clamped x, whatever
        // y is.
        graph.Layer("Line").Blend("Line", "X",
            (0, Holding("D", "Head", 0)), (0.5f, Holding("E", "Head", 5)), (1, Holding("F", "Head", 10)));
        Start(graph);

        test.Step();
        Assert.Equal(expected, tail.LocalPosition.X, 1e-4f);
        Assert.Equal(10 * Maths.Clamp01(x), head.LocalPosition.X, 1e-4f);
    }

    [Fact]
    public void LayersOverrideWithinTheirMaskOrAddByTheirWeight()
    {
        var graph = new AnimatorGraph().Float("Weight", 0.5f);
        graph.State(Holding("Base", "Head", 1).Move("Tail", _ => Vector3.Right));
        graph.Layer("Masked").Only("Head").State(Holding("Over", "Head", 5).Move("Tail", _ => Vector3.Left));
        graph.Layer("Added").Additive().WeightedBy("Weight").State(Holding("Extra", "Head", 2));
        graph.Layer("Resting").Empty();
        Start(graph);

        test.Step();
        // Head takes 5 from Masked in place of the base's 1, then half of Added's 2, which makes
        // 6. Tail keeps the base's 1 because the mask shuts out Masked's Left. The empty layer
        // changes nothing.
        Assert.Equal((6, 1), (head.LocalPosition.X, tail.LocalPosition.X));
    }

    [Theory]
    [InlineData(false, "Idle")]
    [InlineData(true, "Run")]
    public void DeactivationRewindsUnlessStateIsKeptButDisablingNeverDoes(bool keeps, string expected)
    {
        var graph = new AnimatorGraph().Bools("Run");
        graph.Empty("Idle");
        graph.While("Run", Holding("Run", "Tail", 3));
        Animator animator = Start(graph);
        animator.KeepsStateWhenHidden = keeps;
        animator.SetBool("Run", true);
        test.Run(1);

        animator.Enabled = false;
        test.Step();
        Assert.Equal(("Run", 3), (animator.CurrentState().Name, tail.LocalPosition.X));

        animator.Enabled = true;
        // No frame passes between the two assignments, so it is the deactivation itself that
        // rewinds the state and clears the Run parameter.
        body.ActiveSelf = false;
        body.ActiveSelf = true;
        test.Step();
        Assert.Equal((expected, keeps), (animator.CurrentState().Name, animator.GetBool("Run")));
    }

    [Fact]
    public void ClonesHaveTheirOwnBonesListenersAndAddedEvents()
    {
        var graph = new AnimatorGraph();
        graph.State(Holding("Idle", "Tail", 1).Event(0.1f, "Hide"));
        // A local, so the lambda captures this object and not the test instance. The assertions
        // below expect a clone's listener to act on the clone's own Head.
        SceneObject ownHead = head;
        Animator template = body.Add(new Animator { Graph = graph });
        template.On("Hide", () => ownHead.ActiveSelf = false);
        Animator first = Scene.Spawn(template);
        Animator second = Scene.Spawn(template);
        first.AddEvent(first.Clips[0], 0.2f, heard.Add, "added");
        second.Speed = 0.1f;

        test.Run(0.5f);
        // First has passed Hide at 0.1. Second, at a tenth of the speed, has reached only 0.05,
        // and the template's body is untouched.
        Assert.Equal([false, true, true],
            new[] { first.Owner, second.Owner, body }.Select(it => it.Find("Head")!.ActiveSelf));
        Assert.Equal((1, 0), (second.Owner.Find("Tail")!.LocalPosition.X, tail.LocalPosition.X));

        second.Speed = 1;
        test.Run(0.4f);
        // Second now passes 0.2 without a sound, so the event added through first's clip belongs
        // to first alone.
        Assert.Equal(["added"], heard);
    }

    [Fact]
    public void UnknownNamesFailLoudly()
    {
        var graph = new AnimatorGraph().Bools("Run");
        // Body has no Trunk and nothing listens for Bite, so both are faults, reported together in
        // one message. A Cue such as Step may go unheard.
        AnimationClip clip = Holding("Idle", "Trunk", 1).Event(0, "Bite").Cue(0, "Step");
        AnimatorState idle = graph.State(clip);
        Animator animator = body.Add(new Animator { Graph = graph });
        test.World.Library.AddScene("Faulty", scene => scene.AddChild(body));

        string faults = Assert.Throws<ContentException>(() => Scene.Load("Faulty")).Message;
        Assert.Contains("Trunk", faults);
        Assert.Contains("Bite", faults);
        Assert.DoesNotContain("Step", faults);
        Assert.Throws<ArgumentException>(() => idle.To(idle).When("Walk"));
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("Run"));
        Assert.Throws<ArgumentException>(() => animator.Play("Sleep"));
        // The clip is in use by a graph by now and takes no more events.
        Assert.Throws<InvalidOperationException>(() => clip.Event(0, "Late"));
    }

    [Fact]
    public void AClipPlayerHoldsItsLastPoseThenLetsGoAndComesBackAtRest()
    {
        ClipPlayer player = body.Add(new ClipPlayer(
            AnimationClip.Once("Flip", 0.5f).Move("Tail", time => Vector3.Right * time)));
        Scene.Add(body);
        player.Play();
        test.Run(1);
        // The clip lasts 0.5 seconds, so after a full second the player has stopped and Tail stays
        // at the last pose.
        Assert.Equal((false, 0.5f), (player.IsPlaying, tail.LocalPosition.X));

        tail.LocalPosition = Vector3.One;
        test.Step();
        // A stopped player no longer writes to the bone, so a position set from elsewhere survives
        // the next frame.
        Assert.Equal(Vector3.One, tail.LocalPosition);

        body.ActiveSelf = false;
        body.ActiveSelf = true;
        test.Step();
        Assert.Equal(Vector3.Zero, tail.LocalPosition);
    }

    [Fact]
    public void SteadyPlayWithTransitionsMakesNoGarbage()
    {
        var graph = new AnimatorGraph().Triggers("Hop").Float("Speed", 0.5f);
        graph.Blend("Move", "Speed", (0, Holding("Idle", "Tail", 0).Cue(0.5f, "Step")), (1, Holding("Walk", "Tail", 1)));
        graph.OnTrigger("Hop", AnimationClip.Once("Hop", 0.3f)
            .Turn("Head", (0, Vector3.Zero), (0.3f, Vector3.One)).Hide("Tail"));
        Animator animator = Start(graph);

        // Garbage made every frame shows in both halves of the steady play; the runtime's own one-off work, which a
        // loaded machine can push late, shows in one at most.
        long[] made = [Rounds(animator, 2), Rounds(animator, 4), Rounds(animator, 4)];

        // The first two rounds are a warm-up and are not judged. The limit of 1000 bytes over four
        // rounds, or six seconds, is about forty of the smallest objects on a 64-bit runtime.
        Assert.InRange(Math.Min(made[1], made[2]), 0, 1000);
    }

    /// <summary>
    /// Each round lasts 1.5 seconds, enough for the 0.3-second Hop to play and give way to Move
    /// again, so transitions are measured as well as steady blending.
    /// </summary>
    private long Rounds(Animator animator, int count)
    {
        // The counter covers the calling thread only, so tests running in parallel on other
        // threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < count; round++)
        {
            animator.SetTrigger("Hop");
            test.Run(1.5f);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The pose is the same at every moment, so the bone's offset shows the clip's weight directly:
    /// a clip holding 10 at a quarter weight reads 2.5.
    /// </summary>
    private static AnimationClip Holding(string name, string bone, float x) =>
        AnimationClip.Looping(name, 1).Move(bone, _ => Vector3.Right * x);

    private static AnimationClip Noting(string start, string middle, string end) =>
        AnimationClip.Once("Noting", 1).Event(0, "Note", start).Event(0.5f, "Note", middle).Event(1, "Note", end);

    /// <summary>
    /// Note events pass their text to heard. A test that spawns clones or expects loading to fail
    /// adds its Animator itself instead.
    /// </summary>
    private Animator Start(AnimatorGraph graph)
    {
        Animator animator = body.Add(new Animator { Graph = graph });
        animator.On("Note", heard.Add);
        return Scene.Add(animator);
    }
}
