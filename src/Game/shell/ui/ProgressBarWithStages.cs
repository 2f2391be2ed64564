/*
 * Turns a progress value into a fill ratio and a stage index, and shows one marker per stage to
 * match. Each stage gets up to three markers at the same place, one per template, and UpdateStages
 * switches on the one that fits. The markers are rebuilt only when the number of stages changes;
 * otherwise only their active state does.
 */
using Shared.Helpers;

namespace Shared;

/// <summary>A bar with a marker at the end of each stage, which shows it as earned, current or still to come.</summary>
public sealed class ProgressBarWithStages : Component
{
    public Image? progressLine;

    /// <summary>Filled to the end of the current stage. The markers hang from it, measured from its pivot.</summary>
    public Image? currentStageBack;

    public SceneObject? currentStagePrefab;
    public SceneObject? earnedStagePrefab;
    public SceneObject? notEarnedStagePrefab;

    private readonly List<SceneObject> currentStages = [];
    private readonly List<SceneObject> earnedStages = [];
    private readonly List<SceneObject> notEarnedStages = [];
    private int currentStagesCount;

    public void SetProgress(float currentProgress, float maxProgress, int stagesCount)
    {
        float ratio = Maths.Clamp01(currentProgress / (maxProgress > float.Epsilon ? maxProgress : 1f));
        // Counts the finished stages: a ratio of 0.5 with 4 stages gives 2, the third stage, and
        // the back is filled to 0.75. At a ratio of 1 it gives 4, past the last index, so each
        // stage counts as earned and none as current.
        int currentStage = (int)MathF.Floor(ratio * stagesCount);
        progressLine?.Fill = ratio;
        currentStageBack?.Fill = Maths.Clamp01((currentStage + 1f) / stagesCount);
        UpdateStages(currentStage, stagesCount);
    }

    /// <summary>
    /// Both ends are included, so a range with last below first, such as 0 to -1 at stage 0, hides
    /// the whole list.
    /// </summary>
    private static void ShowOnly(List<SceneObject> markers, int first, int last)
    {
        for (int stage = 0; stage < markers.Count; stage++)
        {
            markers[stage].ActiveSelf = stage >= first && stage <= last;
        }
    }

    private static void AddMarker(List<SceneObject> markers, SceneObject? template, SceneObject bar, float x)
    {
        if (template is not null)
        {
            SceneObject marker = Scene.Spawn(template, bar);
            marker.LocalPosition = new Vector3(x, 0f, 0f);
            // Starts hidden, since ShowOnly picks the visible ones right after the rebuild.
            marker.ActiveSelf = false;
            markers.Add(marker);
        }
    }

    private void UpdateStages(int currentStage, int stagesCount)
    {
        if (stagesCount != currentStagesCount)
        {
            currentStagesCount = stagesCount;
            RebuildMarkers();
        }

        ShowOnly(earnedStages, 0, currentStage - 1);
        ShowOnly(currentStages, currentStage, currentStage);
        ShowOnly(notEarnedStages, currentStage + 1, stagesCount - 1);
    }

    private void RebuildMarkers()
    {
        currentStages.DestroyAll();
        earnedStages.DestroyAll();
        notEarnedStages.DestroyAll();
        if (currentStageBack is not { } back)
        {
            return;
        }

        for (int stage = 0; stage < currentStagesCount; stage++)
        {
            // The end of the stage, not its start: a back 200 wide with 4 stages puts markers at
            // 50, 100, 150 and 200.
            float x = back.Rect.SizeDelta.X * (stage + 1) / currentStagesCount;
            AddMarker(earnedStages, earnedStagePrefab, back.Owner, x);
            AddMarker(notEarnedStages, notEarnedStagePrefab, back.Owner, x);
            AddMarker(currentStages, currentStagePrefab, back.Owner, x);
        }
    }
}
