/*
 * Shows the hand and text at the first frame, unless the stored flags rule it out, and then
 * listens for swipes. The first real swipe plays the hiding clips, stores that the tutorial was
 * seen and sets isHidden, after which OnFrame fades the text and turns the component off.
 */
using Shared;

namespace AnimalsSort;

/// <summary>A hand and a line of text that show the tap, until the player's first command; once, unless asked always.</summary>
public sealed class AnimalsSortSwipeTutorial : Component
{
    public const string ANIMATION_TUTOR_NAME = "HandTutor";
    public const string ANIMATION_TUTOR_HIDE_NAME = "HandTutorHide";

    public SceneObject tutorText = null!;
    public CanvasGroup textCanvasGroup = null!;
    public Animator[] tutorHandAnimator = [];

    /// <summary>The text's opacity over the fade, read from its end back to its start.</summary>
    public Curve hideCurve = Curve.Linear();

    public float hideTime = 0.2f;

    private bool isHidden;
    private bool isListening;
    private float currentTime;

    public void OnSwipe(SwipeDirection direction, bool isTututor)
    {
        // Swipes marked isTututor or without a direction neither hide the tutorial nor store the
        // flag.
        if (isTututor || direction == SwipeDirection.None)
        {
            return;
        }

        isHidden = true;
        foreach (Animator hand in tutorHandAnimator)
        {
            hand.Play(ANIMATION_TUTOR_HIDE_NAME);
        }

        Listen(false);
        StoredSettings.SetString(AnimalsSortConstants.PREFS_TUTOR_SHOWED_KEY_ANIMALS_SORT, true.ToString());
        StoredSettings.Save();
    }

    protected override void OnFirstFrame()
    {
        if (!AnimalsSortConstants.AlwaysShowTutor && AnimalsSortConstants.TutorShowed)
        {
            return;
        }

        tutorText.ActiveSelf = true;
        foreach (Animator hand in tutorHandAnimator)
        {
            hand.Play(ANIMATION_TUTOR_NAME);
        }

        Listen(true);
    }

    protected override void OnFrame()
    {
        if (!isHidden)
        {
            return;
        }

        // With hideTime 0.2 and currentTime 0.05, t is 0.25 and the curve is read at 0.75.
        float t = Maths.InverseLerp(0, hideTime, currentTime);
        textCanvasGroup.Alpha = hideCurve.Evaluate(1 - t);
        currentTime += Clock.Delta;
        if (t >= 1)
        {
            tutorText.ActiveSelf = false;
            Enabled = false;
        }
    }

    protected override void OnDestroyed() => Listen(false);

    private void Listen(bool on)
    {
        // The flag keeps the subscription single, so OnDestroyed may call this after a swipe
        // already did. OnSwipe is reached through its type, so a handler left on it could be
        // called after this component is gone.
        if (on && !isListening)
        {
            FenceInputController.OnSwipe += OnSwipe;
        }
        else if (!on && isListening)
        {
            FenceInputController.OnSwipe -= OnSwipe;
        }

        isListening = on;
    }
}
