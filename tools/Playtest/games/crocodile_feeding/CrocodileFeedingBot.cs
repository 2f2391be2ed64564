using CrocodileFeeding;

namespace KeepersDay.Playtest;

/// <summary>
/// Holds the screen while the keeper reaches, lets go the moment the food is in the jaws, and lets go at once when the
/// crocodile roars, to try again. Where the crocodile wishes for a food, it first taps that food on the bar. Where
/// meat waits on a tray, it plays the hook game instead.
/// </summary>
public sealed class CrocodileFeedingBot : Bot
{
    /// <summary>A person sees the food go in and lifts the finger a few frames later.</summary>
    private const float Reaction = 0.07f;

    private const float Patience = 20;

    /// <summary>Long enough for the pill's fangs to grow out.</summary>
    private const float PillShotDelay = 1.9f;

    private const int BiteShots = 3;
    private const float BiteShotGap = 0.3f;

    public override string Folder => "crocodile_feeding";

    public override bool CanLose => true;

    private static CrocodileFinishUI Score => Scene.Find<CrocodileFinishUI>()!;

    private static Vector2 Anywhere => Player.At(0.5f, 0.55f);

    /// <summary>The "let go" hint is up, and the crocodile waits for the finger.</summary>
    private static bool ReleaseHinted =>
        Scene.Find<CrocodileTutorial>()?.tutorReleaseHint.ActiveSelf == true
        || Scene.Find<CrocodileTutorialInWaterScene>()?.tutorReleaseHint.ActiveSelf == true;

    private static FeedingHand Feeder =>
        Scene.Find<BodyController>() is not null ? new HoldHand()
        : Scene.Find<BodyControllerDF>() is not null ? new WishHand()
        : new JettyHand();

    public override void Win()
    {
        if (HookFeeder.Plays)
        {
            new HookFeeder(Player, Shell).Win();
            return;
        }

        FeedingHand hand = Feeder;
        while (!Score.isFinished)
        {
            hand.Prepare(Player, Patience);
            Player.WaitUntil(() => hand.IsReady || Score.isFinished, Patience, "the keeper to come with food");
            if (!Score.isFinished)
            {
                FeedOnce(hand);
            }
        }

        Player.WaitUntil(() => Shell.IsFinishShown, Patience);
    }

    public override void TakePill()
    {
        base.TakePill();
        Player.Wait(PillShotDelay);
        Player.Shoot("pill");
    }

    /// <summary>Keeps the finger down past the put. While a free hint is left the crocodile waits for the finger, so it
    /// takes the hint first, and holds on the next try.</summary>
    public override void Lose()
    {
        if (HookFeeder.Plays)
        {
            new HookFeeder(Player, Shell).Lose();
            return;
        }

        FeedingHand hand = Feeder;
        int losses = Shell.Losses;
        while (Shell.Losses == losses)
        {
            hand.Prepare(Player, Patience);
            Player.WaitUntil(() => hand.IsReady, Patience, "the keeper to come with food");
            Player.Press(Anywhere);
            Player.WaitUntil(() => hand.IsBiting || ReleaseHinted, Patience, "the crocodile to take the arm");
            for (int i = 0; i < BiteShots && hand.IsBiting; i++)
            {
                Player.Wait(BiteShotGap);
                Player.Shoot("bite");
            }

            Player.WaitUntil(() => Shell.Losses > losses || ReleaseHinted, Patience, "the fail to be reported");
            Player.Release();
            Player.WaitUntil(() => !hand.IsEating, Patience, "the crocodile to finish eating");
        }
    }

    private void FeedOnce(FeedingHand hand)
    {
        int fed = Score.currentScore;
        Player.Press(Anywhere);
        Player.WaitUntil(() => hand.IsPut || hand.IsRoaring || Score.currentScore > fed, Patience, "the food to reach the jaws");
        Player.Wait(Reaction);
        Player.Release();

        // After a roar, the arm comes back before the next try; after a feed, the keeper walks off.
        Player.WaitUntil(() => hand.IsBack, Patience, "the arm to come back");
        Player.WaitUntil(() => !hand.IsEating, Patience, "the crocodile to finish eating");
    }
}
