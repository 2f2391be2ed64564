/*
 * Tells the bot which way the gates should point for the animal that reaches a pair of them
 * soonest by distance. NextChoice finds that animal among the live scene objects, then asks the
 * layout's two branches whether they lead to its species. Nothing is remembered between calls, so
 * each answer fits the scene as it stands.
 */
using AnimalsSort;
using HippoFeeding;
using KeepersDay.Content.Games.AnimalSort;

namespace KeepersDay.Playtest;

/// <summary>What the bot knows of a yard: where each way leads. It sees the animals, the treats and the gates.</summary>
internal sealed class SortMap(SortLayout layout)
{
    private const float Near = 0.05f;
    private const float TreatReach = 1.1f;

    public static SortMap Of(string scene) => new(SortLayout.Of(scene));

    /// <summary>The direction that the animal next to choose needs, or the one that fails it.</summary>
    public FenceDirection? NextChoice(bool wrong)
    {
        (string Species, SortLayout.Choice Choice, float Distance)? next = null;
        foreach (SceneObject animal in Scene.Objects().Where(each => each.Tag is MoveStateSortAnimals.LionTag or MoveStateSortAnimals.AlpakaTag))
        {
            if (animal.Get<MoveStateSortAnimals>() is not { IsSpawn: true } || animal.Get<MovementSpawnObject>() is not { } mover)
            {
                continue;
            }

            // Matching goes by where the animal is heading, so it counts only while its
            // destination is a decision point.
            Vector2 heading = mover.Destination.XZ;
            if (layout.Choices.Find(choice => Vector2.Distance(choice.DecisionPoint, heading) < Near) is { } choice)
            {
                float distance = Vector2.Distance(animal.Position.XZ, heading);
                if (next is null || distance < next.Value.Distance)
                {
                    next = (animal.Tag, choice, distance);
                }
            }
        }

        if (next is not var (species, at, _))
        {
            return null;
        }

        Vector2[] treats = [.. Scene.Objects().Where(each => each.Tag == MoveStateSortAnimals.FoodTag).Select(each => each.Position.XZ)];
        bool IsGood(SortLayout.Branch branch) => branch.ReachesAvoiding(species, treats, TreatReach);
        bool IsRight(SortLayout.Branch branch) => branch.Reaches(species);
        SortLayout.Branch left = at.Left, right = at.Right;
        if (wrong)
        {
            return IsRight(left) ? FenceDirection.Right : FenceDirection.Left;
        }

        // Left wins if it is free of treats, or if it reaches the pen past a treat while right is
        // not good either. When neither side reaches, the answer is Right.
        return IsGood(left) || (!IsGood(right) && IsRight(left)) ? FenceDirection.Left : FenceDirection.Right;
    }
}
