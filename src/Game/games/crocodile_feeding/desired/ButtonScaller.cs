/*
 * Animates the sizes of two food buttons at once, chosenButton growing while prevButton shrinks.
 * ScaleButtonUp and ScaleLastButtonDown only pick the pair and restart the clock; OnPhysicsStep
 * does the scaling until time reaches 1.
 */
namespace CrocodileFeeding;

/// <summary>Grows the picked food button and shrinks the one picked before it.</summary>
public sealed class ButtonScaller : Component
{
    public FoodButtonUI[] Buttons = new FoodButtonUI[3];
    public float secondsForScale = 0.25f;
    public float maxScale = 1.2f;
    public float normalScale = 1;
    public SceneObject? chosenButton;
    public SceneObject? prevButton;
    public float time;
    public bool needScale;

    public void ScaleButtonUp(FoodEnum food)
    {
        prevButton = chosenButton;
        foreach (FoodButtonUI entry in Buttons)
        {
            entry.button?.Get<FoodButton>()?.BacklightOff();
            if (entry.foodType == food && entry.button is not null)
            {
                chosenButton = entry.button;
                entry.button.Get<FoodButton>()?.BacklightOn();
            }
        }

        // Picking the button that is already chosen starts no new scaling. This happens in a swap,
        // where ChangeFood calls here first and BringFood calls again with the same food.
        if (prevButton is null || prevButton != chosenButton)
        {
            StartScaling();
        }
    }

    public void ScaleLastButtonDown()
    {
        // Both the keeper's meat-put event and the crocodile's mouth closing call this, so the
        // later call may find nothing chosen.
        if (chosenButton is null)
        {
            return;
        }

        prevButton = chosenButton;
        prevButton.Get<FoodButton>()?.BacklightOff();
        chosenButton = null;
        StartScaling();
    }

    protected override void OnPhysicsStep()
    {
        if (!needScale)
        {
            return;
        }

        if (time >= 1)
        {
            needScale = false;
            prevButton = null;
            return;
        }

        // time is the share of the animation done, not seconds: at 0.5, with scales 1 and 1.2,
        // both buttons stand at 1.1.
        float up = Maths.Lerp(normalScale, maxScale, time);
        float down = Maths.Lerp(maxScale, normalScale, time);
        chosenButton?.LocalScale = new Vector3(up, up, 0);
        prevButton?.LocalScale = new Vector3(down, down, 0);
        time += Clock.StepLength / secondsForScale;
    }

    private void StartScaling()
    {
        needScale = true;
        time = 0;
    }

    /// <summary>A button of the bar and the food that it sends for.</summary>
    public record struct FoodButtonUI(SceneObject? button, FoodEnum foodType);
}
