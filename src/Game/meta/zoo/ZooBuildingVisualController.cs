/*
 * Works on a spawned building for its ZooBuildingZone, which asks for the short timeline after
 * swapping visuals and for the cheer when the animals should be happy. The cheer sets an animator
 * flag on one animal after another, holds, and clears it in the same order.
 */
using Shared.Helpers;

namespace Meta;

/// <summary>On a building's visual: plays its own short timeline after a change, and makes its animals cheer.</summary>
public sealed class ZooBuildingVisualController : Component, IZooBuildingVisualController, IChecked
{
    public const string ANIMATOR_PARAM_HAPPY = "HappyBuilding";

    private const float MostStagger = 1f;
    private const float LeastCheer = 4f;
    private const float MostCheer = 8f;

    public SceneObject[] Animals = [];
    public TimelineDirector? BuildingTimeLine;

    public void UpgradeBuildingVisual()
    {
        if (BuildingTimeLine is not null)
        {
            BuildingTimeLine.Stop();
            BuildingTimeLine.Play();
        }
    }

    public void StartHappyAnimals() => StartRoutine(Cheering());

    public void Check(ContentCheck check)
    {
        foreach (SceneObject animal in Animals)
        {
            // Inactive animators are included, so a hidden animal with a missing parameter is
            // reported too. Animals without an animator are passed over.
            if (animal.GetInChildren<Animator>(includeInactive: true) is { } animator)
            {
                check.HasParameters(animator, ANIMATOR_PARAM_HAPPY);
            }
        }
    }

    private IEnumerator<Wait> Cheering()
    {
        foreach (SceneObject animal in Animals)
        {
            // The waits add up: with three animals the last may start almost 3 seconds after the
            // call.
            yield return Wait.Seconds(Rng.Range(0f, MostStagger));
            SetHappy(animal, true);
        }

        yield return Wait.Seconds(Rng.Range(LeastCheer, MostCheer));
        foreach (SceneObject animal in Animals)
        {
            yield return Wait.Seconds(Rng.Range(0f, MostStagger));
            SetHappy(animal, false);
        }
    }

    private static void SetHappy(SceneObject animal, bool isHappy)
    {
        // Tested on each call because an animal can be destroyed while the routine waits.
        if (animal.IsAlive() && animal.GetInChildren<Animator>() is { } animator)
        {
            animator.SetBool(ANIMATOR_PARAM_HAPPY, isHappy);
        }
    }
}
