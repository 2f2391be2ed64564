/*
 * Plays storyboards through a TimelineDirector in a TestWorld that steps a sixtieth of a second at
 * a time. xunit builds a new instance for each case, so the world, the director and the notes in
 * heard start fresh. A test typically hands its story to Play, moves the world on with Step or
 * Run, and then compares the notes or the state of the box. Times such as 0.505 fall between two
 * frames, so rounding to a frame would show.
 */
namespace KeepersDay.Engine.Tests;

public sealed class TimelineTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> heard = [];
    private readonly TimelineDirector director = new SceneObject("Director").Add(new TimelineDirector());
    private readonly SceneObject box;

    public TimelineTests() => box = test.Add("Box");

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Each case runs 2.5 s of a one-second story: None leaves the clip and returns to 0, Hold
    /// stays inside it at 1, and Loop stands at 2.5 - 2 = 0.5 without entering the clip again.
    /// </summary>
    [Theory]
    [InlineData(TimelineWrap.None, false, 0, "in a z out")]
    [InlineData(TimelineWrap.Hold, false, 1, "in a z")]
    [InlineData(TimelineWrap.Loop, true, 0.5f, "in a z a z a")]
    public void TheWrapModeDecidesWhatHappensAtTheEnd(TimelineWrap wrap, bool playing, float time, string expected)
    {
        director.Wrap = wrap;
        Play(new Storyboard().During(0, 1).Clip(new Witness(heard)).Signal(Note("a")).At(1).Signal(Note("z")));
        Assert.True(director.IsPlaying);

        test.Run(0.5f);
        // Play while playing must not start over, or "in" and "a" would be heard twice.
        director.Play();
        test.Run(2);
        Assert.Equal((playing, expected), (director.IsPlaying, string.Join(' ', heard)));
        Assert.Equal(time, director.Time, 1e-3f);
    }

    [Fact]
    public void APauseHoldsItsExactTimeAndAJumpSkipsSignalsButNotEndValues()
    {
        Play(new Storyboard()
            .At(0.505f).Signal(Note("waiting")).Pause().At(0.51f).Signal(Note("skipped"))
            .During(1, 2).MoveTo(box, Vector3.One).Clip(new Witness(heard))
            .At(3).Signal(Note("landed")).At(4));

        // Frame 31 would reach 0.517, past both 0.505 and 0.51, yet the pause cuts it short at
        // exactly 0.505.
        test.Run(2);
        Assert.Equal((true, 0.505f), (director.IsPaused, director.Time));

        // The jump passes over 0.51 and the whole clip, so neither is heard, but the box still
        // gets its end value. The signal at 3, the very time jumped to, does fire.
        director.Time = 3;
        director.Resume();
        test.Step();
        Assert.Equal(["waiting", "landed"], heard);
        Assert.Equal(Vector3.One, box.Position);
    }

    [Fact]
    public void ASignalMayJumpOnPastAPauseOfItsOwnTime()
    {
        // 0.1 and 0.105 fall within one frame: unless the jump drops the rest of it, the pause
        // would hold the story or "skipped" would be heard.
        Play(new Storyboard()
            .At(0.1f).Signal(JumpOn).Pause().At(0.105f).Signal(Note("skipped")).At(2.1f).Signal(Note("end")));

        test.Run(0.5f);
        Assert.Equal(["end"], heard);

        void JumpOn()
        {
            director.Pause();
            director.Time = 2;
            director.Resume();
        }
    }

    [Fact]
    public void ALastSignalFiresOnceThoughTheDirectorHidesItselfAndEachActivationPlaysAgain()
    {
        director.PlayOnActivation = true;
        // The owner is hidden just before the signal of the same time, which must still fire from
        // the inactive director.
        Play(new Storyboard().At(0.2f).Hide(director.Owner).Signal(Note("end")));

        test.Run(1);
        director.Owner.ActiveSelf = true;
        test.Run(1);
        Assert.Equal(["end", "end"], heard);
        Assert.False(director.IsPlaying);
    }

    [Fact]
    public void AChangeWaitsAtItsStartEndsExactlyAndThenLeavesThePropertyAlone()
    {
        SceneObject flash = test.Add("Flash");
        Play(new Storyboard().During(1, 2).Scale(box, 0, 3, Ease.Linear).ShowOnlyNow(flash).At(5));

        test.Step();
        Assert.Equal((0, false), (box.LocalScale.X, flash.ActiveSelf));
        // 90 frames make 1.5 s, halfway through the change, so the scale is 3 * 0.5 = 1.5.
        test.Step(89);
        Assert.Equal(1.5f, box.LocalScale.X, 1e-3f);
        Assert.True(flash.ActiveSelf);
        test.Run(1);
        Assert.Equal((3, false), (box.LocalScale.X, flash.ActiveSelf));

        // The change ended at 2 s; if it still wrote its value, this one would turn back into 3.
        box.LocalScale = Vector3.One;
        test.Step();
        Assert.Equal(1, box.LocalScale.X);

        director.Restart();
        test.Step();
        Assert.Equal(0, box.LocalScale.X);
    }

    [Fact]
    public void ATimelineStartedByAnotherIsInPlaceInThatSameFrame()
    {
        var inner = new SceneObject("Inner") { ActiveSelf = false };
        Timeline growing = new Storyboard().During(0, 1).Scale(box, 0, 1);
        inner.Add(new TimelineDirector { PlayOnActivation = true, Timeline = growing });
        Play(new Storyboard().At(0).Show(Scene.Add(inner)));

        // Only the inner timeline touches the scale, so 0 after a single step means its start
        // value was applied in the frame that showed it.
        test.Step();
        Assert.Equal(0, box.LocalScale.X);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyRealTimeRunsDuringAPause(bool realTime, int signals)
    {
        director.RealTime = realTime;
        Clock.Scale = 0;
        Play(new Storyboard().At(0.5f).Signal(Note("half")));

        test.Run(1);
        Assert.Equal(signals, heard.Count);
    }

    [Fact]
    public void AClipPlaysOverAnAnimatorFiresAllItsEventsAndHandsBack()
    {
        SceneObject jaw = box.AddChild("Jaw");
        var graph = new AnimatorGraph();
        graph.State(AnimationClip.Looping("Idle", 1).Move("Jaw", _ => Vector3.Up));
        box.Add(new Animator { Graph = graph }).On("Note", heard.Add);
        // The clip spans 0.51 to 1.51, so it overrides Idle at 1 s and has handed back by 2 s. Its
        // events sit on its two edges, which no frame hits exactly.
        Play(new Storyboard().At(0.51f).Animate(box, AnimationClip.Once("Bite", 1)
            .Move("Jaw", _ => Vector3.Down).Event(0, "Note", "open").Event(1, "Note", "shut")).At(3));

        test.Run(1);
        Assert.Equal(Vector3.Down, jaw.LocalPosition);
        test.Run(1);
        Assert.Equal(Vector3.Up, jaw.LocalPosition);
        Assert.Equal(["open", "shut"], heard);
    }

    [Fact]
    public void ACloneDrivesItsOwnObjects()
    {
        SceneObject card = director.Owner.AddChild("Card");
        director.Timeline = new Storyboard().During(0, 0.1f).MoveTo(card, Vector3.One).Signal(Renaming(card));
        director.PlayOnActivation = true;
        // Only the twin enters the scene and plays. Its move, and even the object captured by the
        // signal's delegate, must lead to the twin's own card.
        SceneObject twin = Scene.Spawn(director.Owner).Children[0];

        test.Run(1);
        Assert.Equal(("Played", Vector3.One), (twin.Name, twin.LocalPosition));
        Assert.Equal(("Card", Vector3.Zero), (card.Name, card.LocalPosition));

        static Action Renaming(SceneObject target) => () => target.Name = "Played";
    }

    private Action Note(string text) => () => heard.Add(text);

    /// <summary>
    /// The story is set before the director enters the scene, because with PlayOnActivation it can
    /// start on entering.
    /// </summary>
    private void Play(Storyboard story)
    {
        director.Timeline = story;
        Scene.Add(director).Play();
    }

    private sealed class Witness(List<string> heard) : TimelineClip
    {
        protected override void OnEnter(float seconds) => heard.Add("in");

        protected override void OnExit() => heard.Add("out");
    }
}
