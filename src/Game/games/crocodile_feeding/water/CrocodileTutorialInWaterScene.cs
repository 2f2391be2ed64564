namespace CrocodileFeeding;

/// <summary>
/// The water jump game's hints: "hold" with a hand on a first play, and "release" when the finger stays down to the
/// end of the bite, which freezes the leap until the finger lifts. Its free hints are stored apart from the other
/// games'; once they are spent, every second hold past the bite (with the default fail count) shows the hint.
/// </summary>
public sealed class CrocodileTutorialInWaterScene : HoldReleaseTutorial
{
    public const string HAND_HOLD_STATE = "HandTutorStart";
    public const string REMAINING_HINTS_KEY = "REMAINING_HINTS_WATERSCENE";

    /// <summary>The player let go during a release hint.</summary>
    public static Action? HasSawHint;

    /// <summary>True when the release hint is now shown and the leap must wait for the finger to lift.</summary>
    public bool ShowHint()
    {
        if (hintsAmount <= 0)
        {
            failsAmount++;
            if (failsAmount % (failsBeforeHint + 1) != 0)
            {
                return false;
            }
        }

        ShowReleaseHint();
        return true;
    }

    protected override void OnFirstFrame()
    {
        bool playedBefore = ReadFlag(BodyControllerWaterScene.PLAYED_BEFORE_KEY);
        bool alwaysShow = ReadFlag(CrocodileTutorial.ALWAYS_SHOW_KEY);
        BeginHints(REMAINING_HINTS_KEY);
        if (playedBefore && !alwaysShow)
        {
            tutorHandAnimator?.Owner.ActiveSelf = false;
            return;
        }

        ShowStartHint(HAND_HOLD_STATE);
    }

    protected override void OnReleaseHintSeen()
    {
        hintsAmount--;
        StoredSettings.SetInt(REMAINING_HINTS_KEY, hintsAmount);
        StoredSettings.Save();
        HasSawHint?.Invoke();
    }
}
