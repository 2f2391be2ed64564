using CrocodileFeeding;

namespace KeepersDay.Playtest;

/// <summary>
/// Holds the screen while the keeper reaches, lets go the moment the meat is in the jaws, and lets go at once when the
/// crocodile roars, to try again.
/// </summary>
public sealed class CrocodileFeedingBot : Bot
{
    /// <summary>A person sees the meat go in and lifts the finger a few frames later.</summary>
    private const float Reaction = 0.07f;

    private const float Patience = 20;

    private const int BiteShots = 3;
    private const float BiteShotGap = 0.3f;

    public override string Folder => "crocodile_feeding";

    public override bool CanLose => true;

    private static BodyController Keeper => BodyController.Instance!;

    private static CrocodileController Croc => Scene.Find<CrocodileController>()!;

    private static CrocodileFinishUI Score => Scene.Find<CrocodileFinishUI>()!;

    private static Vector2 Anywhere => Player.At(0.5f, 0.42f);

    /// <summary>The keeper stands at the bank with meat, and the jaws are open for it.</summary>
    private static bool IsReady =>
        Keeper.man.IsAlive() && Keeper.meat.IsAlive() && !Keeper.succesFeeding && Croc.checkInput && !Croc.IsEatArm;

    public override void Win()
    {
        while (!Score.isFinished)
        {
            Player.WaitUntil(() => IsReady || Score.isFinished, Patience, "the keeper to come with meat");
            if (!Score.isFinished)
            {
                FeedOnce();
            }
        }

        Player.WaitUntil(() => Shell.IsFinishShown, Patience);
    }

    /// <summary>Keeps the finger down past the put. While a free hint is left the crocodile waits for the finger, so it
    /// takes the hint first, and holds on the next try.</summary>
    public override void Lose()
    {
        int losses = Shell.Losses;
        CrocodileTutorial tutorial = Scene.Find<CrocodileTutorial>()!;
        while (Shell.Losses == losses)
        {
            Player.WaitUntil(() => IsReady, Patience, "the keeper to come with meat");
            Player.Press(Anywhere);
            Player.WaitUntil(
                () => Croc.IsEatArm || tutorial.tutorReleaseHint.ActiveSelf, Patience, "the crocodile to take the arm");
            for (int i = 0; i < BiteShots && Croc.IsEatArm; i++)
            {
                Player.Wait(BiteShotGap);
                Player.Shoot("bite");
            }

            Player.WaitUntil(
                () => Shell.Losses > losses || tutorial.tutorReleaseHint.ActiveSelf, Patience, "the fail to be reported");
            Player.Release();
            Player.WaitUntil(() => !Croc.IsEatArm && !Croc.IsEatMeatOnly, Patience, "the crocodile to finish eating");
        }
    }

    private void FeedOnce()
    {
        int fed = Score.currentScore;
        Player.Press(Anywhere);
        Player.WaitUntil(() => Croc.IsMeatPutted || Croc.eatTime is not null || Score.currentScore > fed, Patience, "the meat to reach the jaws");
        Player.Wait(Reaction);
        Player.Release();

        // After a roar, the arm comes back before the next try; after a feed, the keeper walks off.
        Player.WaitUntil(() => Keeper.meatAnimationTime <= 0 || Keeper.succesFeeding || !Keeper.man.IsAlive(), Patience, "the arm to come back");
        Player.WaitUntil(() => !Croc.IsEatArm && !Croc.IsEatMeatOnly, Patience, "the crocodile to finish eating");
    }
}
