using Shared.OrboKitEvents;

namespace Shared.UI;

/// <summary>The finish screen's box: it fills a little with every level, and gives pills once full.</summary>
public sealed class BonusBoxPanel : Component
{
    private const int Full = 100;
    private const float SignalPollSeconds = 0.1f;
    private const float SecondsPerPercent = 0.01f;
    private const float LingerSeconds = 1f;
    private const float FlightDelay = 0.15f;
    private const float FlightSeconds = 1f;
    private const float ErrorSeconds = 3f;

    public Button skipBoxButton = null!;
    public Button adsBoxButton = null!;
    public Button withoutAdsBoxButton = null!;
    public Label percentText = null!;
    public Label countPill = null!;

    /// <summary>Covers the part of the box that is still empty.</summary>
    public Image imageFillAmount = null!;

    /// <summary>The free claim. Signals <see cref="PreFinishAddBonus"/>, then <see cref="FinishAddBonus"/>.</summary>
    public TimelineDirector? timelinePlayable;

    /// <summary>The full box. Signals <see cref="StartButton"/> once.</summary>
    public TimelineDirector? timelinePlayableLoop;

    public TimelineDirector? timelinePlayableStartButton;

    /// <summary>Signals <see cref="Hide"/>.</summary>
    public TimelineDirector? timelinePlayableHide;

    public TimelineDirector? timelineLoopBonus;

    /// <summary>The claim after an ad, with the same signals as the free one.</summary>
    public TimelineDirector? timelineADDFinish;

    public SceneObject? errorPanel;

    /// <summary>The pill icon that flies to the pill button after an ad.</summary>
    public UiRect consumableRectTransform = null!;

    private int? currentBoxPercent;
    private bool addPercent;
    private float currentTime;
    private Routine? error;

    /// <summary>The box is done with, whether skipped, claimed or not yet full.</summary>
    public event Action? OnSkip;

    public event Action? OnAds;

    public event Action? OnWithoutAds;

    /// <summary>The fill with which this screen began.</summary>
    public int CurrentBoxPercent => currentBoxPercent ??= Math.Clamp(StoredSettings.GetInt(GlobalConstants.Prefs.BONUS_BOX_COUNT), 0, Full);

    /// <summary>Adds this level's share. True when that fills the box, which then starts again from nothing.</summary>
    public bool SaveBonusBoxPercent()
    {
        // Both are percents; one out of range, stored or remote, would fill the box for ever.
        int fill = CurrentBoxPercent + Math.Clamp(OrboKitHelper.Remote.bonus_box_interest, 0, Full);
        StartRoutine(Filling(CurrentBoxPercent, Math.Min(fill, Full)));
        StoredSettings.SetInt(GlobalConstants.Prefs.BONUS_BOX_COUNT, fill < Full ? fill : 0);
        StoredSettings.Save();
        return fill >= Full;
    }

    /// <summary>The appearance's signal, which lets the filling begin.</summary>
    public void AddPercent() => addPercent = true;

    public void GiveOutBox() => timelinePlayableLoop?.Play();

    public void StartButton()
    {
        timelinePlayableStartButton?.Play();
        timelineLoopBonus?.Play();
        bool isFree = OrboKitHelper.Remote.bonus_box_without_ads != 0;
        ShowButtons(forAds: !isFree, forFree: isFree);
        UserProgress.EventsController.Send(new RewardedOfferEvent { Place = OrboKitApp.AD_REWARDED_BONUS_BOX });
    }

    public void OnSkipButton() => OnSkip?.Invoke();

    public void OnAdsButton() => OnAds?.Invoke();

    public void OnWithoutAdsButton() => OnWithoutAds?.Invoke();

    /// <summary>Starts the claim after a completed ad.</summary>
    public void AddBonus()
    {
        if (Scene.Find<PillController>() is { } pillButton)
        {
            pillButton.ActivatePill(force: true);
            StartRoutine(FlyIconTo(pillButton));
        }

        ShowButtons(forAds: false, forFree: false);
        timelineADDFinish?.Play();
    }

    /// <summary>Starts the free claim.</summary>
    public void GiveBonus()
    {
        // A second tap, landing after the claim has played, would pay again.
        ShowButtons(forAds: false, forFree: false);
        timelinePlayable?.Play();
        int count = OrboKitHelper.Remote.bonus_box_pill_count;
        countPill.Text = count > 1 ? $"{count}" : "";
    }

    public void PreFinishAddBonus()
    {
        int count = OrboKitHelper.Remote.bonus_box_pill_count;
        Pills.Grant(count, "bonus_box_panel", Scene.Find<PillController>(), animate: true);
    }

    public void FinishAddBonus()
    {
        OnSkip?.Invoke();
        Scene.Find<PillController>()?.DisablePill();
    }

    public void StartHide() => timelinePlayableHide?.Play();

    public void Hide() => Owner.ActiveSelf = false;

    public void Error()
    {
        if (error is not { IsRunning: true })
        {
            error = StartRoutine(Notice.Show(errorPanel, Wait.Seconds(ErrorSeconds)));
        }
    }

    protected override void OnCreate() => ShowPercent(CurrentBoxPercent);

    private void ShowPercent(int percent)
    {
        percentText.Text = $"{percent}%";
        imageFillAmount.Fill = 1f - (percent / (float)Full);
    }

    private void ShowButtons(bool forAds, bool forFree)
    {
        adsBoxButton.Owner.ActiveSelf = forAds;
        skipBoxButton.Owner.ActiveSelf = forAds;
        withoutAdsBoxButton.Owner.ActiveSelf = forFree;
    }

    private IEnumerator<Wait> Filling(int from, int target)
    {
        while (!addPercent)
        {
            yield return Wait.Seconds(SignalPollSeconds);
        }

        for (int percent = from; percent <= target; percent++)
        {
            ShowPercent(percent);
            yield return Wait.Seconds(SecondsPerPercent);
        }

        if (target == Full)
        {
            GiveOutBox();
            yield break;
        }

        yield return Wait.Seconds(LingerSeconds);
        OnSkip?.Invoke();
    }

    private IEnumerator<Wait> FlyIconTo(PillController pillButton)
    {
        SceneObject icon = consumableRectTransform.Owner;
        yield return Wait.Seconds(FlightDelay);
        Vector3 start = icon.Position;
        while (currentTime <= FlightSeconds)
        {
            currentTime += Clock.Delta;
            icon.Position = Maths.Lerp(start, pillButton.GetWorldPillPosition(), currentTime / FlightSeconds);
            yield return Wait.NextFrame;
        }
    }
}
