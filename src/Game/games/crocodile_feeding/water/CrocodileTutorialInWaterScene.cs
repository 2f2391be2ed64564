namespace CrocodileFeeding;

/// <summary>
/// The water jump game's hints: "hold" with a hand on a first play, and "release" when the finger stays down to the
/// end of the bite, which freezes the leap until the finger lifts.
/// </summary>
public sealed class CrocodileTutorialInWaterScene : Component
{
    public const string HAND_HOLD_STATE = "HandTutorStart";
    public const string HAND_RELEASE_STATE = "ReleaseTutor";
    public const string REMAINING_HINTS_KEY = "REMAINING_HINTS_WATERSCENE";

    private const float TwinkleCycle = 2;

    /// <summary>The player let go during a release hint.</summary>
    public static Action? HasSawHint;

    public SceneObject tutorStartHint = null!;
    public Label? tutorStartText;
    public SceneObject tutorReleaseHint = null!;
    public Label? tutorReleaseText;
    public Label? tutorText;
    public CanvasGroup? hintCanvasGroup;
    public CanvasGroup? StartHintCanvasGroup;
    public CanvasGroup? ReleaseHintCanvasGroup;
    public Animator? tutorHandAnimator;
    public Curve hideCurve = Curve.Linear();
    public Curve TextTwinkleCurve = Curve.Constant(1);
    public float hideTime = 0.2f;
    public int hintsAmount;
    public int failsBeforeHint = 1;
    public int failsAmount;
    public bool isHidden;
    public bool showedReleasetutor;
    public bool startCount;
    public float currentTime;
    public float twinkCurveTime;
    public float timeBeforeHide = 1;
    public float timeFromPress;

    private bool listening;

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

        showedReleasetutor = true;

        // A hold hint that was still timing or fading must not take the release hint with it.
        startCount = false;
        isHidden = false;
        currentTime = 0;
        hintCanvasGroup?.Alpha = 1;
        tutorReleaseHint.ActiveSelf = true;
        Listen(true);
        ShowHand(HAND_RELEASE_STATE);
        tutorText = tutorReleaseText;
        hintCanvasGroup = ReleaseHintCanvasGroup;
        twinkCurveTime = 0;
        return true;
    }

    public void OnPointerPressed(bool pressed)
    {
        if (pressed)
        {
            if (!showedReleasetutor && !startCount)
            {
                startCount = true;
                timeFromPress = 0;
            }
        }
        else if (showedReleasetutor)
        {
            isHidden = true;
            hintsAmount--;
            StoredSettings.SetInt(REMAINING_HINTS_KEY, hintsAmount);
            StoredSettings.Save();
            Listen(false);
            HasSawHint?.Invoke();
        }
        else
        {
            startCount = false;
        }
    }

    protected override void OnFirstFrame()
    {
        tutorText = tutorStartText;
        hintCanvasGroup = StartHintCanvasGroup;
        bool playedBefore = ReadFlag(BodyControllerWaterScene.PLAYED_BEFORE_KEY);
        bool alwaysShow = ReadFlag(CrocodileTutorial.ALWAYS_SHOW_KEY);
        hintsAmount = StoredSettings.GetInt(REMAINING_HINTS_KEY, 1);
        Listen(true);
        if (playedBefore && !alwaysShow)
        {
            tutorHandAnimator?.Owner.ActiveSelf = false;
            return;
        }

        tutorStartHint.ActiveSelf = true;
        ShowHand(HAND_HOLD_STATE);
    }

    protected override void OnDestroyed() => Listen(false);

    protected override void OnFrame()
    {
        if (hintCanvasGroup is not null && hintCanvasGroup.Alpha > 0)
        {
            tutorText?.Alpha = TextTwinkleCurve.Evaluate(twinkCurveTime);
            twinkCurveTime += Clock.Delta;
            if (twinkCurveTime >= TwinkleCycle)
            {
                twinkCurveTime = 0;
            }
        }

        if (isHidden)
        {
            float progress = hideTime > 0 ? Maths.Clamp01(currentTime / hideTime) : 1;
            hintCanvasGroup?.Alpha = hideCurve.Evaluate(1 - progress);
            currentTime += Clock.Delta;
            if (progress >= 1)
            {
                tutorStartHint.ActiveSelf = false;
                tutorReleaseHint.ActiveSelf = false;
                tutorHandAnimator?.Owner.ActiveSelf = false;
                isHidden = false;
                currentTime = 0;
            }
        }

        if (startCount)
        {
            timeFromPress += Clock.Delta;
            if (timeFromPress >= timeBeforeHide)
            {
                startCount = false;
                isHidden = true;
                Listen(false);
            }
        }
    }

    private static bool ReadFlag(string key) =>
        bool.TryParse(StoredSettings.GetString(key, "false"), out bool value) && value;

    private void ShowHand(string state)
    {
        if (tutorHandAnimator is not null)
        {
            tutorHandAnimator.Owner.ActiveSelf = true;
            tutorHandAnimator.Play(state);
        }
    }

    // Wired once at most, so that a hint shown while the hold hint still listens is not heard twice.
    private void Listen(bool on)
    {
        if (on == listening)
        {
            return;
        }

        listening = on;
        if (on)
        {
            CrocodileEvents.OnPressed += OnPointerPressed;
        }
        else
        {
            CrocodileEvents.OnPressed -= OnPointerPressed;
        }
    }
}
