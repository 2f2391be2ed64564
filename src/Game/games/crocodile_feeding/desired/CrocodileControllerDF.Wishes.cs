namespace CrocodileFeeding;

// What the crocodile wishes for.
public sealed partial class CrocodileControllerDF
{
    /// <summary>Repeats of the last wish allowed before a different kind is forced.</summary>
    private const int RepeatsAllowed = 2;

    /// <summary>
    /// A new wish, drawn at random; every second repeat of the wish before it since the last forced change is drawn
    /// again until it differs.
    /// </summary>
    public void ChangeDesireFood()
    {
        FoodEnum kind = Draw();
        if (kind == prevFood && ++repeatSameFood >= RepeatsAllowed)
        {
            // A list of one kind cannot change, and must not draw for ever.
            if (foodTypesArray.Any(other => other != prevFood))
            {
                while (kind == prevFood)
                {
                    kind = Draw();
                }
            }

            repeatSameFood = 0;
        }

        desiredFood = kind;
        emojiController.ShowFoodEmoji(kind);
        ChooseFood?.Invoke(kind);
        prevFood = kind;
    }

    private FoodEnum Draw() => foodTypesArray[Rng.Range(0, foodTypesArray.Length)];
}
