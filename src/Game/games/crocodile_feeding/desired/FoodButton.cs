using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>One button of the food bar: it sends the keeper for its food.</summary>
public sealed class FoodButton : Component
{
    /// <summary>Raised at every press.</summary>
    public static Action? OnFoodChoose;

    public BodyControllerDF bodyController = null!;
    public FoodEnum foodType;
    public SceneObject? Backlight;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? onClick;

    public void ChangeFoodType()
    {
        bodyController.ChangeFood(foodType);
        OnFoodChoose?.Invoke();
    }

    public void BacklightOn()
    {
        Backlight?.ActiveSelf = true;
        if (onClick is not null)
        {
            (soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver).Play(onClick);
        }
    }

    public void BacklightOff() => Backlight?.ActiveSelf = false;
}
