using Shared.OrboKitEvents;

namespace Shared.UI;

/// <summary>
/// The booster button: it spends one pill a level, and with none left offers more for an ad. A mini-game calls
/// <see cref="ActivatePill"/> when the booster may be used, and applies its effect on <see cref="OnClick"/>.
/// </summary>
public sealed class PillController : Component
{
    private const float AccentInterval = 5f;
    private const float ErrorSeconds = 3f;
    private const int TutorialGift = 2;

    public Label countText = null!;

    /// <summary>
    /// The button itself. The controller and its timelines live outside it, since it is mostly inactive.
    /// </summary>
    public SceneObject pillObj = null!;

    public SceneObject adsButton = null!;

    /// <summary>Signals <see cref="UsePill"/>.</summary>
    public TimelineDirector? timelinePlayableUse;

    public TimelineDirector? timelinePlayableAccent;
    public TimelineDirector? tutorialLoopTimelinePlayable;

    /// <summary>Signals <see cref="UpdatePillCountTimeLine"/>.</summary>
    public TimelineDirector? updateCountTimelinePlayable;

    public TimelineDirector? updateActivateTimelinePlayable;
    public TimelineDirector? stopTutorialTimelinePlayable;
    public SceneObject? errorPanel;
    public UiRect pill = null!;

    private int currentPillCount;
    private bool click;
    private Routine? accent;
    private Routine? error;

    /// <summary>Raised at the use point of the use timeline.</summary>
    public event Action? OnClick;

    private static bool IsTutorialDone => StoredSettings.Has(GlobalConstants.Prefs.PILL_TUTORIAL);

    /// <summary>The pill icon's position, which on a screen canvas is in screen pixels.</summary>
    public Vector3 GetWorldPillPosition() => pill.Owner.Position;

    /// <param name="force">Show it with its animation, even when this level's pill is spent.</param>
    public void ActivatePill(bool force = false)
    {
        if (!Pills.AreIntroduced || (click && !force))
        {
            return;
        }

        pillObj.ActiveSelf = true;
        if (force)
        {
            updateActivateTimelinePlayable?.Play();
        }

        if (accent is not { IsRunning: true })
        {
            accent = StartRoutine(PlayAccent());
        }
    }

    /// <summary>
    /// A new try of the same level in the same scene, as a game that remakes its level in place gives: the button may
    /// be used again, as after a load.
    /// </summary>
    public void Rearm()
    {
        click = false;
        UpdatePillCount(changeToTimeLine: false);
    }

    public void DisablePill()
    {
        pillObj.ActiveSelf = false;
        StopTutorial(isActive: true);
        StopAllRoutines();

        // Its routine has just been stopped, and would have left it up for good.
        errorPanel?.ActiveSelf = false;
    }

    public void UpdatePillCount(bool changeToTimeLine)
    {
        currentPillCount = Pills.Count;
        if (!click)
        {
            ShowCountOrRefill();
        }

        if (changeToTimeLine)
        {
            updateCountTimelinePlayable?.Play();
        }
        else
        {
            UpdatePillCountTimeLine();
        }
    }

    public void UpdatePillCountTimeLine() => countText.Text = $"x{currentPillCount}";

    public void OnClickPillButton()
    {
        if (currentPillCount <= 0 || click)
        {
            return;
        }

        int before = currentPillCount;
        Pills.Count = before - 1;
        timelinePlayableUse?.Restart();
        click = true;
        UpdatePillCount(changeToTimeLine: false);
        UserProgress.EventsController.Send(new HardOutcomeEvent { Amount = 1, Total = before, Place = "pill_button" });
    }

    public void UsePill()
    {
        if (!IsTutorialDone)
        {
            StoredSettings.SetInt(GlobalConstants.Prefs.PILL_TUTORIAL, 1);
            StoredSettings.Save();
        }

        StopTutorial(isActive: false);
        OnClick?.Invoke();
    }

    public void OnClickAdsPillButton() => OrboKit.showRewarded(OrboKitApp.AD_REWARDED_PILL_ADD_INGAME, OnRefillAdClosed);

    protected override void OnCreate()
    {
        click = false;
        UpdatePillCount(changeToTimeLine: false);
        if (!IsTutorialDone && UserProgress.CountOfCompletedLevels + 1 >= OrboKitHelper.Remote.pill_tutorial_level)
        {
            StartRoutine(Tutorial());
        }
    }

    private void ShowCountOrRefill()
    {
        if (currentPillCount <= 0)
        {
            countText.Enabled = false;
            adsButton.ActiveSelf = true;
            UserProgress.EventsController.Send(new RewardedOfferEvent { Place = OrboKitApp.AD_REWARDED_PILL_ADD_INGAME });
        }
        else if (adsButton.ActiveSelf)
        {
            countText.Enabled = true;
            adsButton.ActiveSelf = false;
        }
    }

    private void OnRefillAdClosed(bool rewarded)
    {
        if (rewarded)
        {
            AddPill();
        }
        else
        {
            Error();
        }
    }

    private void AddPill() => Pills.Grant(OrboKitHelper.Remote.pill_reward_count_ingame, "pill_add_ingame", this);

    private void AddPillTutorial() => Pills.Count = currentPillCount + TutorialGift;

    private void Error()
    {
        if (error is not { IsRunning: true })
        {
            error = StartRoutine(Notice.Show(errorPanel, Wait.Seconds(ErrorSeconds)));
        }
    }

    private IEnumerator<Wait> PlayAccent()
    {
        yield return Wait.Seconds(AccentInterval);
        while (!click)
        {
            timelinePlayableAccent?.Restart();
            yield return Wait.Seconds(AccentInterval);
        }
    }

    private IEnumerator<Wait> Tutorial()
    {
        yield return Wait.Seconds(OrboKitHelper.Remote.pill_tutorial_time_delay);
        if (click)
        {
            yield break;
        }

        if (currentPillCount <= 0)
        {
            AddPillTutorial();
        }

        UpdatePillCount(changeToTimeLine: false);
        tutorialLoopTimelinePlayable?.Restart();
    }

    private void StopTutorial(bool isActive)
    {
        if (tutorialLoopTimelinePlayable is not { IsPlaying: true } hint)
        {
            return;
        }

        // The hint plays out its round instead of being cut off.
        hint.Wrap = TimelineWrap.None;
        if (isActive)
        {
            stopTutorialTimelinePlayable?.Play();
        }
    }
}
