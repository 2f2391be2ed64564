using AnimalsSort;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>The food trap: carrots that turn up on one of an alpaca's ways home, so that it must be sent the other way.</summary>
internal static class SortTreats
{
    private const float Appears = 0.6f;
    private const float Lasts = 6.5f;
    private const float EatingSeconds = 1.4f;

    public static void Tempt(MoveStateSortAnimals walker, SortLevel level, SortEffects effects)
    {
        walker.FoodEmodji = effects.Eating;
        walker.TimeStopFood = EatingSeconds;
        if (level.Treats.Length == 0)
        {
            return;
        }

        SceneObject carrots = SortEffects.Treat(Fruit.Carrot);
        walker.SpawnFood = true;
        walker.FoodSortAnimals = [.. level.Treats.Select(spot => new FoodSortAnimals
        {
            Food = carrots,
            PositionFood = spot.At(),
            RotationFood = Vector3.Zero,
            TimeFoodStart = Appears,
            TimeFoodDestroy = Lasts,
        })];
    }
}
