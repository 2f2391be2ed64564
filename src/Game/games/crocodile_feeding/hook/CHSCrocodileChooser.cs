/*
 * Answers each CHSMechanism.OnReadyToFeed with a roll that picks a crocodile, shows it, hides the
 * other and hands it the attempt through JumpPrepare. Both are hidden on the first frame, and the
 * two counters carry over from run to run.
 */
namespace CrocodileFeeding;

/// <summary>Picks which of two crocodiles leaps at each run's end, so that neither leaps more than twice.</summary>
public sealed class CHSCrocodileChooser : Component
{
    private const int MostLeaps = 2;
    private const int Percent = 100;

    public CHSJumpCrocodileController croc1 = null!;
    public CHSJumpCrocodileController croc2 = null!;
    public float firstCrocChance = 50;
    public int firstCrocJumps;
    public int secondCrocJumps;

    public void ChooseCrock(int attemptNumber)
    {
        int roll = Rng.Range(0, Percent);
        bool first;
        // The roll is 0 to 99, so with a threshold of 50 the values 51 to 99 fall to croc1.
        if (roll > firstCrocChance)
        {
            firstCrocJumps++;
            // On a third roll for croc1 the counter becomes 3, the test 3 <= 2 fails, and croc2
            // leaps instead. The other branch mirrors this.
            first = firstCrocJumps <= MostLeaps;
        }
        else
        {
            secondCrocJumps++;
            first = secondCrocJumps > MostLeaps;
        }

        (CHSJumpCrocodileController leaper, CHSJumpCrocodileController other) = first ? (croc1, croc2) : (croc2, croc1);
        leaper.Owner.ActiveSelf = true;
        other.Owner.ActiveSelf = false;
        leaper.JumpPrepare(first ? 0 : 1, attemptNumber);
    }

    protected override void OnCreate() => CHSMechanism.OnReadyToFeed += ChooseCrock;

    protected override void OnFirstFrame()
    {
        croc1.Owner.ActiveSelf = false;
        croc2.Owner.ActiveSelf = false;
    }

    protected override void OnDestroyed() => CHSMechanism.OnReadyToFeed -= ChooseCrock;
}
