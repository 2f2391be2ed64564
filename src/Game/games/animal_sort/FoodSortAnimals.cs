namespace AnimalsSort;

/// <summary>Where and when a treat is put out on the road, to tempt an animal off its way.</summary>
public sealed class FoodSortAnimals
{
    public Vector3 PositionFood;

    /// <summary>Euler degrees.</summary>
    public Vector3 RotationFood;

    /// <summary>Carries a trigger tagged "Food", and an animator with the bool "Food".</summary>
    public SceneObject Food = null!;

    /// <summary>Seconds from the animal's spawn until the food is put out.</summary>
    public float TimeFoodStart = 5;

    /// <summary>Seconds from the animal's spawn until the food is taken away.</summary>
    public float TimeFoodDestroy = 5;
}
