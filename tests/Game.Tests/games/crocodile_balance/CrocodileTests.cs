/*
 * Checks a single crocodile's reactions: waking to a walker, diving, leaping, and going back for a
 * new man. Crocodile builds one with its animator, emoji, trigger zone and marked places, and the
 * tests then call the zone's trigger, the animation event or BalanceEvents directly. Where the
 * crocodile stands shows which step it has reached.
 */
using CrocodileBalance;
using CrocodileFeeding;

namespace KeepersDay.Game.Tests;

public sealed class CrocodileTests
{
    /// <summary>
    /// The three places differ in X, so X alone tells whether it is at home or made the first or
    /// second leap.
    /// </summary>
    private static readonly Vector3 Home = new(2, 0, 5);
    private static readonly Vector3 Snap = new(1, -2, 5);
    private static readonly Vector3 Leap = new(1.5f, -2, 6);

    [Fact]
    public void ItReactsToTheFirstWalkerOnlyAndADiveEndsInALeapTwoSecondsLater() => TinyGame.Test(game =>
    {
        BalanceCrocodileController croc = Crocodile(BalanceReactionsEnum.Dive);
        game.World.Step();
        Collider walker = Walker("Interactable");

        // The tag decides who counts: a collider tagged Man is ignored, and one tagged
        // Interactable wakes it.
        croc.agroCollider!.OnTriggerEnter(Walker("Man"));
        Assert.False(croc.react);
        croc.agroCollider.OnTriggerEnter(walker);
        Assert.Equal((true, false, true), (croc.react, croc.onSurface, croc.isMove));

        // The dive's clip ends it before the leap, as the level's clips do.
        Run(game, 1.4f);
        croc.AnimationEventEndDive();
        Run(game, 0.5f);
        // The second entry comes at 1.9 seconds, just before the leap is due. If it started the
        // reaction afresh, the leap would miss the check at 2.1 seconds. Either place is accepted
        // there, as the kind of leap is drawn at random.
        croc.agroCollider.OnTriggerEnter(walker);
        Assert.NotEqual(Snap.X, croc.Owner.Position.X);
        Run(game, 0.2f);
        Assert.Contains(croc.Owner.Position.X, new[] { Snap.X, Leap.X });
    });

    [Fact]
    public void AboutThirtySixLeapsInAHundredAreTheFirstKind() => TinyGame.Test(game =>
    {
        BalanceCrocodileController croc = Crocodile(BalanceReactionsEnum.Jump);
        game.World.Step();
        const int Draws = 4000;
        int first = 0;
        for (int draw = 0; draw < Draws; draw++)
        {
            croc.Jump();
            first += croc.Owner.Position.X == Snap.X ? 1 : 0;
        }

        // With 4000 draws at 0.36 the standard deviation is about 0.0076, so a margin of 0.03 is
        // nearly four of them and chance failures are rare.
        Assert.InRange(first / (float)Draws, 0.33f, 0.39f);
    });

    [Theory]
    [InlineData(BalanceReactionsEnum.None, true)]
    [InlineData(BalanceReactionsEnum.Dive, true)]
    [InlineData(BalanceReactionsEnum.Surface, false)]
    [InlineData(BalanceReactionsEnum.Jump, false)]
    public void AtAFallOnlyThoseAtTheSurfaceDiveAndANewManPutsAllBack(BalanceReactionsEnum reaction, bool dives) => TinyGame.Test(game =>
    {
        BalanceCrocodileController croc = Crocodile(reaction);
        game.World.Step();
        // Read after the first step, because by then the Surface and Jump kinds have been moved
        // from Home to Snap.
        Vector3 waiting = croc.Owner.Position;
        Assert.Equal(dives ? Home : Snap, waiting);

        BalanceEvents.RaiseManFall();
        Run(game, 0.5f);
        Assert.Equal(dives, croc.isMove);
        Assert.Equal(dives, croc.Owner.Position != waiting);

        // No clip plays here to end the dive, so the test does it before asking for the reset. The
        // reset must restore the waiting place of that kind, not Home for all.
        croc.AnimationEventEndDive();
        croc.PlaceAtStartPos();
        Assert.Equal((waiting, false), (croc.Owner.Position, croc.react));
    });

    private static BalanceCrocodileController Crocodile(BalanceReactionsEnum reaction)
    {
        var animator = new Animator { Graph = Graph() };
        var root = new SceneObject("Crocodile") { LocalPosition = Home };
        root.Add(animator);
        SceneObject zone = Scene.Add(new SceneObject("Zone"));
        SceneObject bubble = Scene.Add(new SceneObject("Bubble"));
        var emoji = bubble.Add(new CHSEmojiController
        {
            sleepingEmoji = [bubble.AddChild("Asleep")],
            wakeUpEmoji = [bubble.AddChild("Surprised")],
        });
        // The places and the zone are already in the scene when the root joins it, so the
        // controller finds its references filled in as it starts.
        root.Add(new BalanceCrocodileController
        {
            reactionOnMan = reaction,
            animator = animator,
            emojiController = emoji,
            agroCollider = zone.Add(new OnTriggerEnterExitObserver()),
            divePos = Scene.Add(new SceneObject("Bottom") { LocalPosition = Home with { Y = -2 } }),
            jump1StartPos = Scene.Add(new SceneObject("Snap") { LocalPosition = Snap }),
            jump2StartPos = Scene.Add(new SceneObject("Leap") { LocalPosition = Leap }),
        });
        return Scene.Add(root).Require<BalanceCrocodileController>();
    }

    private static Collider Walker(string tag) => Scene.Add(new SceneObject(tag) { Tag = tag }).Add(new SphereCollider());

    private static AnimatorGraph Graph()
    {
        // Only the trigger names are declared, with no clips behind them, which is why animation
        // events have to be called by hand.
        var graph = new AnimatorGraph().Triggers("Laugh", "Dive", "Dive on fall", "Surface", "Jump1", "Jump2", "Restart");
        graph.Empty();
        return graph;
    }

    private static void Run(TinyGame game, float seconds)
    {
        // A part of a frame counts as a whole one, so the run is never shorter than asked.
        for (int frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            game.World.Step();
        }
    }
}
