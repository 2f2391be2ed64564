namespace CrocodileFeeding;

/// <summary>
/// Shows "hold" with a hand on a first play, and "release" when the finger stays down after the meat went in. The
/// release hint freezes the crocodile until the finger lifts, which then counts as a feed in time.
/// </summary>
public sealed class CrocodileTutorial : Component
{
    public const string HAND_HOLD_STATE = "HandTutor";
    public const string HAND_RELEASE_STATE = "ReleaseTutor";
    public const string REMAINING_HINTS_KEY = "REMAINING_HINTS";
    public const string ALWAYS_SHOW_KEY = "alwaysShowTutorOption";

    private const float TwinkleCycle = 2;
    private const float FailGap = 0.5f;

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
    public bool showFirstPart;
    public bool isHidden;
    public bool showedReleasetutor;
    public bool startCount;
    public float currentTime;
    public float twinkCurveTime;
    public float timeBeforeHide = 1;
    public float timeFromPress;
    public float lastFailTime;

    private bool listening;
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
        showedReleasetutor = true;

        // A hold hint that was still timing or fading must not take the release hint with it.
        startCount = false;
        isHidden = false;
        currentTime = 0;
        hintCanvasGroup?.Alpha = 1;
        tutorReleaseHint.ActiveSelf = true;
        Listen(true);
        ShowHand(HAND_RELEASE_STATE);
        twinkCurveTime = 0;
        tutorText = tutorReleaseText;
        hintCanvasGroup = ReleaseHintCanvasGroup;
        return true;
    }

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
            StartHiding();
            if (hintsAmount > 0)
            {
                hintsAmount--;
            }

            StoredSettings.SetInt(REMAINING_HINTS_KEY, hintsAmount);
            StoredSettings.Save();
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
        bool playedBefore = ReadFlag(BodyController.PLAYED_BEFORE_KEY);
        bool alwaysShow = ReadFlag(ALWAYS_SHOW_KEY);
        hintsAmount = StoredSettings.GetInt(REMAINING_HINTS_KEY, 1);
        Listen(true);
        if ((!playedBefore || alwaysShow) && showFirstPart)
        {
            tutorStartHint.ActiveSelf = true;
            ShowHand(HAND_HOLD_STATE);
        }
    }

    protected override void OnDestroyed() => Listen(false);

    protected override void OnFrame()
    {
        Twinkle();
        FadeOut();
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

    private void StartHiding()
    {
        isHidden = true;
        Listen(false);
    }

    private void Twinkle()
    {
        if (hintCanvasGroup is null || hintCanvasGroup.Alpha <= 0)
        {
            return;
        }

        tutorText?.Alpha = TextTwinkleCurve.Evaluate(twinkCurveTime);
        twinkCurveTime += Clock.Delta;
        if (twinkCurveTime >= TwinkleCycle)
        {
            twinkCurveTime = 0;
        }
    }

    private void FadeOut()
    {
        if (!isHidden)
        {
            return;
        }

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
