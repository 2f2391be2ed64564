/*
 * Shows the rating popup and tells its caller when the flow may go on. ShowIfNeed finds or spawns
 * the popup, marks it as shown in the stored settings, keeps the callback and opens the content.
 * Choosing a star enables the approve button, which opens the store page and then closes the
 * popup. Closing it, or destroying it while the world goes on, answers the callback.
 */
using KeepersDay.Publisher;
using Shared.Helpers;
using Shared.UI;

namespace Shared;

/// <summary>The rate-us popup, shown between two levels at most once for each install.</summary>
public sealed class RateUsController : Component
{
    public const string ResourceName = "RateUs";
    public const string PREFS_SAVE_KEY = GlobalConstants.Prefs.RATE_US_STATE;
    public const int PREFS_SAVE_COUNTER = 3;

    private const float CrossDelay = 2f;

    public SceneObject content = null!;
    public RateUsStar[] stars = [];
    public SceneObject? crossButton;
    public Button? aproveButton;

    /// <summary>
    /// Set while an answer is owed, and null otherwise.
    /// </summary>
    private Action<bool>? onCloseCallBack;

    /// <summary>
    /// The callback gets true when the player has closed the popup, or false at once when none is shown.
    /// </summary>
    public static void ShowIfNeed(Action<bool> callBack)
    {
        // The stored value works as a flag: showing the popup writes 3 at once, and any value from
        // 3 up blocks it.
        if (StoredSettings.GetInt(PREFS_SAVE_KEY) >= PREFS_SAVE_COUNTER || FindOrCreate() is not { } popup)
        {
            callBack(false);
            return;
        }

        // Saved before the popup opens, so quitting while it is up does not bring it back at the
        // next start.
        StoredSettings.SetInt(PREFS_SAVE_KEY, PREFS_SAVE_COUNTER);
        StoredSettings.Save();
        popup.onCloseCallBack = callBack;
        popup.Show();
    }

    public void Show()
    {
        content.ActiveSelf = true;
        LightStars(0);
        // Approval stays locked until a star is chosen.
        aproveButton?.Interactable = false;
    }

    public void Hide()
    {
        ReportStep();
        content.ActiveSelf = false;
        Answer();
    }

    public void OnClickAprove()
    {
        ReportStep();
        Browser.Open(BuildSettings.StoreLink);
        // Hide reports a step of its own, so approving reports two in all.
        Hide();
    }

    protected override void OnCreate()
    {
        foreach (RateUsStar star in stars)
        {
            star.OnClickStar += OnClickStar;
        }
    }

    protected override void OnEnabled() => StartRoutine(DelayCross());

    protected override void OnDestroyed()
    {
        // The level flow waits for an answer, even when a tester's menu loads a scene from under the popup.
        if (!World.Current.IsEnding)
        {
            Answer();
        }
    }

    private static RateUsController? FindOrCreate()
    {
        try
        {
            if (Scene.Find<RateUsController>() is { } found)
            {
                return found;
            }

            return Scene.Find<CanvasSafeAreaController>() is { } canvas
                ? Scene.Spawn(NamedResources.Require<RateUsController>(ResourceName), canvas.Owner)
                : null;
        }
        catch (Exception error)
        {
            // A failed search or spawn becomes null, which ShowIfNeed answers with false, so the
            // level flow is not held up.
            Log.Error($"RateUsController {error.Message}");
            return null;
        }
    }

    private static void ReportStep() => UserProgress.EventsController.TutorialEvents.RateUs();

    private void Answer()
    {
        Action<bool>? callBack = onCloseCallBack;
        // Cleared before the call, so that destroying the popup after Hide does not answer a
        // second time.
        onCloseCallBack = null;
        callBack?.Invoke(true);
    }

    private void OnClickStar(RateUsStar chosen)
    {
        LightStars(chosen.StarIndex);
        aproveButton?.Interactable = true;
        ReportStep();
    }

    private void LightStars(int upTo)
    {
        foreach (RateUsStar star in stars)
        {
            star.SetActiveIndexes(upTo);
        }
    }

    /// <summary>
    /// Keeps the cross away for the first two seconds after enabling.
    /// </summary>
    private IEnumerator<Wait> DelayCross()
    {
        crossButton?.ActiveSelf = false;
        yield return Wait.RealSeconds(CrossDelay);
        crossButton?.ActiveSelf = true;
    }
}
