/*
 * Lets a timeline drive the hippo game through calls without arguments: it switches the spawner on
 * or off and hands ready-made swipes to the input controller's handler. A missing spawner,
 * controller or handler makes the call do nothing.
 */
using HippoFeeding;

namespace Meta;

/// <summary>Signals for a timeline that plays the hippo game by itself as a preview.</summary>
public sealed class StartSwipeHippoPreview : Component
{
    private const float SwipeAmount = 0.45f;

    public void StartSpawn() => SetSpawning(true);

    public void StopSpawn() => SetSpawning(false);

    /// <summary>
    /// The difference is (1, 2, 0), so the swipe points more up than right; SwipeLeft mirrors it.
    /// </summary>
    public void SwipeRight() => Swipe(new Vector3(1, 1, 0) - new Vector3(0, -1, 0));

    public void SwipeLeft() => Swipe(new Vector3(-1, 1, 0) - new Vector3(0, -1, 0));

    private static void SetSpawning(bool isGenerating)
    {
        if (SpawnerController.Instance is { } spawner)
        {
            spawner.isGenerate = isGenerating;
            spawner.isStopTime = false;
        }
    }

    private static void Swipe(Vector3 direction)
    {
        if (Scene.Find<HippoInputController>() is { OnSwipe: { } swipe })
        {
            swipe(SwipeAmount, direction.Normalized);
        }
    }
}
