namespace CrocodileFeeding;

/// <summary>The foods that the keeper can bring in the desired-food game.</summary>
public enum FoodEnum
{
    Chiken = 0,
    BigHam = 1,
    Meat = 2,
    Sausage = 3,
    Carrot = 4,
    Banana = 5,
}
