using RizidaDezuvadOre;

namespace Shared.OrboKitEvents;

/// <summary>Reports the steps of the onboarding funnel, each only for a player's first few times.</summary>
public sealed class OrboKitTutorialEventsController : Component
{
    public const string TUTORIAL_NAME = "main_funnel";

    private const int LastTapStep = 5;
    private const int LastGameStep = 6;
    private const int LastChoiceStep = 4;
    private const int LastInfoStep = 6;

    private int? finishReportedAt;

    private static int Completed => UserProgress.CountOfCompletedLevels;

    public static int GetAndIncreaseCounter(string prefsKey, int startValue)
    {
        // A damaged count must not wrap round and report steps numbered below the first.
        int stored = Math.Clamp(StoredSettings.GetInt(prefsKey), 0, int.MaxValue - 1);
        int value = StoredSettings.Has(prefsKey) ? stored + 1 : startValue;
        StoredSettings.SetInt(prefsKey, value);
        StoredSettings.Save();
        return value;
    }

    public void StartLoading()
    {
        if (Completed == 0)
        {
            SendStep("start_loading");
        }
    }

    public void FinishLoading()
    {
        if (Completed == 0)
        {
            SendStep("finish_loading");
        }

        StartRoutine(WatchForFirstTap(Completed));
    }

    public void GameStart() => SendNumbered("game_start", Completed + 1, LastGameStep);

    /// <summary>
    /// The finish of the level now played, once: both the shell's finish panel and the level flow, which every game's
    /// next-level button goes through, report it.
    /// </summary>
    public void GameFinish()
    {
        if (finishReportedAt == Completed)
        {
            return;
        }

        finishReportedAt = Completed;
        SendNumbered("game_finish", Completed + 1, LastGameStep);
    }

    public void PopupTargetChoice() => SendCounted("popup_choice", LastChoiceStep);

    public void PopupInfo() => SendCounted("popup_info", LastInfoStep);

    public void RateUs() => SendStep("rate_us");

    public void CrocoMeat(int meatCount) => SendStep($"{meatCount}_meat");

    private static IEnumerator<Wait> WatchForFirstTap(int completed)
    {
        if (UserProgress.SceneLoader.CurrentSceneInfo is { IsEmpty: false, IsMetaScene: false }
            && completed is > 0 and <= LastTapStep)
        {
            yield return Wait.Until(static () => InputInfo.GetAnyFirst().InputDounValue);
            SendStep($"tap_{completed}");
        }
    }

    private static void SendCounted(string step, int last)
    {
        SendNumbered(step, GetAndIncreaseCounter(GlobalConstants.Prefs.TUTOR_COUNTER_PREFIX + step, 1), last);
    }

    private static void SendNumbered(string step, int number, int last)
    {
        if (number <= last)
        {
            SendStep($"{step}_{number}");
        }
    }

    private static void SendStep(string stepName)
    {
        UserProgress.EventsController.Send(new TutorialStepEvent { TutorialName = TUTORIAL_NAME, StepName = stepName });
    }
}
