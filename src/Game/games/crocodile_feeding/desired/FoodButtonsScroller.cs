/*
 * Hides and shows the food bar through the animator's Hide flag, which BodyControllerDF sets when
 * a food is brought or swapped and clears when the mouth opens. The win fade is separate: once
 * hideOnWin is set, OnPhysicsStep lowers the alpha and finally deactivates the bar.
 */
namespace CrocodileFeeding;

/// <summary>Slides the food bar away while the keeper is out with a food, and fades it out for good at the win.</summary>
public sealed class FoodButtonsScroller : Component
{
    public const string ANIMATOR_PARAMETR_HIDE = "Hide";

    public float SecForFade = 0.65f;
    public CanvasGroup? canvasGroup;
    public CrocodileVibrationController? vibrationController;
    public Animator? animator;
    public bool hideOnWin;
    public float time;

    public void HideFoodButton() => animator?.SetBool(ANIMATOR_PARAMETR_HIDE, true);

    public void ShowFoodButtons() => animator?.SetBool(ANIMATOR_PARAMETR_HIDE, false);

    public void HideOnWin() => hideOnWin = true;

    public void VibarateOnPress() => vibrationController?.patternButtonPress?.Play();

    protected override void OnCreate()
    {
        canvasGroup = Get<CanvasGroup>();
        vibrationController = Scene.Find<CrocodileVibrationController>();
    }

    protected override void OnPhysicsStep()
    {
        if (!hideOnWin || canvasGroup is null)
        {
            return;
        }

        // The blend starts from the alpha already lowered, so the fade speeds up: with time at 0,
        // 0.1 and 0.2 the alpha goes 1, 0.9, 0.72.
        canvasGroup.Alpha = Maths.Lerp(canvasGroup.Alpha, 0, time);
        time += Clock.StepLength / SecForFade;
        if (time >= 1)
        {
            Owner.ActiveSelf = false;
        }
    }
}
