namespace CrocodileFeeding;

/// <summary>
/// The hints of the hold-to-feed and desired-food games: "hold" on a first play, and "release" when the finger stays
/// down after the food went in. The free release hints carry over between launches; once they are spent, the hint
/// comes only after repeated fails, which it also counts for the keepers.
/// </summary>
public sealed class CrocodileTutorial : HoldReleaseTutorial
{
    public const string HAND_HOLD_STATE = "HandTutor";
    public const string REMAINING_HINTS_KEY = "REMAINING_HINTS";
    public const string ALWAYS_SHOW_KEY = "alwaysShowTutorOption";

    private const float FailGap = 0.5f;

    /// <summary>The player let go during a release hint.</summary>
    public static Action? HasSawHint;

    public bool showFirstPart;
    public float lastFailTime;

    private bool hasFailed;

    /// <summary>True when the release hint is now shown and the crocodile must wait for the finger to lift.</summary>
    public bool ShowHint()
    {
        if (hintsAmount <= 0)
        {
            AddFail();
            if (failsAmount <= failsBeforeHint)
            {
                return false;
            }
        }

        failsAmount = 0;
        ShowReleaseHint();
        return true;
    }

    /// <summary>Counts a fail; two within half a second count as one.</summary>
    public void AddFail()
    {
        if (hasFailed && Clock.Now - lastFailTime < FailGap)
        {
            return;
        }

        hasFailed = true;
        failsAmount++;
        lastFailTime = Clock.Now;
    }

    protected override void OnFirstFrame()
    {
        bool playedBefore = ReadFlag(BodyController.PLAYED_BEFORE_KEY);
        bool alwaysShow = ReadFlag(ALWAYS_SHOW_KEY);
        BeginHints(REMAINING_HINTS_KEY);
        if ((!playedBefore || alwaysShow) && showFirstPart)
        {
            ShowStartHint(HAND_HOLD_STATE);
        }
    }

    // A stored count below nothing is kept as it is.
    protected override void OnReleaseHintSeen()
    {
        if (hintsAmount > 0)
        {
            hintsAmount--;
        }

        StoredSettings.SetInt(REMAINING_HINTS_KEY, hintsAmount);
        StoredSettings.Save();
        HasSawHint?.Invoke();
    }
}
