namespace CrocodileFeeding;

/// <summary>
/// Hints for a game of holding and letting go: "hold" with a hand on a first play, which fades once a press has been
/// held long enough, and "release" when the finger stays down too long, which freezes the crocodile until it lifts.
/// Each game says when the release hint is due, what a seen one costs, and whom it tells.
/// </summary>
public abstract class HoldReleaseTutorial : Component
{
    public const string HAND_RELEASE_STATE = "ReleaseTutor";

    private const float TwinkleCycle = 2;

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
            Listen(false);
            OnReleaseHintSeen();
        }
        else
        {
            startCount = false;
        }
    }

    protected static bool ReadFlag(string key) =>
        bool.TryParse(StoredSettings.GetString(key, "false"), out bool value) && value;

    /// <summary>The player let go during a release hint.</summary>
    protected abstract void OnReleaseHintSeen();

    /// <summary>Starts with the hold hint's text, the free hints stored under the key, and an ear for the finger.</summary>
    protected void BeginHints(string remainingHintsKey)
    {
        tutorText = tutorStartText;
        hintCanvasGroup = StartHintCanvasGroup;
        hintsAmount = StoredSettings.GetInt(remainingHintsKey, 1);
        Listen(true);
    }

    protected void ShowStartHint(string handState)
    {
        tutorStartHint.ActiveSelf = true;
        ShowHand(handState);
    }

    protected void ShowReleaseHint()
    {
        showedReleasetutor = true;

        // A hold hint that was still timing or fading must not take the release hint with it.
        startCount = false;
        isHidden = false;
        tutorStartHint.ActiveSelf = false;
        currentTime = 0;
        hintCanvasGroup?.Alpha = 1;
        tutorReleaseHint.ActiveSelf = true;
        Listen(true);
        ShowHand(HAND_RELEASE_STATE);
        twinkCurveTime = 0;
        tutorText = tutorReleaseText;
        hintCanvasGroup = ReleaseHintCanvasGroup;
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
