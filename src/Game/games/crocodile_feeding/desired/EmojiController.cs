/*
 * Shows one food emoji for the current wish and replaces it with the scare emoji for a limited
 * time. ShowFoodEmoji stores the wish in actualFoodEmoji, and the crocodile's mouth events then
 * show or hide that object. While needOffScareEmoji is set the fright has priority:
 * ShowActualEmoji does nothing, and OnFrame brings the food back when the time is up.
 */
namespace CrocodileFeeding;

/// <summary>The crocodile's bubble: the food that it wishes for, and, for a moment, its fright.</summary>
public sealed class EmojiController : Component
{
    /// <summary>From the fourth wish on, a wish waits for the mouth to open before it shows.</summary>
    private const int WishesShownLater = 4;

    /// <summary>Seconds that the crocodile takes to swallow before the second and third wishes show.</summary>
    private const float SwallowTime = 4;

    public SceneObject? ScareEmoji;
    public SceneObject? SausageEmoji;
    public SceneObject? MeatEmoji;
    public SceneObject? HamEmoji;
    public SceneObject? ChickenEmoji;
    public SceneObject? BananaEmoji;
    public SceneObject? CarotEmoji;
    public SceneObject? actualFoodEmoji;
    public float scareEmojiDurarion;
    public float repeatFoodEmojiTime;
    public float changesCounter;
    public bool needOffScareEmoji;

    [Transient]
    public List<SceneObject> allEmojis = [];

    public void ShowFoodEmoji(FoodEnum foodType)
    {
        allEmojis.ForEach(emoji => emoji.ActiveSelf = false);
        actualFoodEmoji = EmojiOf(foodType);
        if (changesCounter == 0)
        {
            changesCounter = 1;
            actualFoodEmoji?.ActiveSelf = true;
            return;
        }

        changesCounter++;
        // The counter has already gone up, so the second and third wishes arrive here as 2 and 3
        // and are timed; the fourth arrives as 4 and is left to ShowActualEmoji.
        if (changesCounter < WishesShownLater)
        {
            StartRoutine(ShowLater(actualFoodEmoji));
        }
    }

    public void ShowScareEmoji()
    {
        needOffScareEmoji = true;
        actualFoodEmoji?.ActiveSelf = false;
        if (ScareEmoji is not null)
        {
            ParticleSystem? particles = ScareEmoji.GetInChildren<ParticleSystem>(includeInactive: true);
            if (!ScareEmoji.ActiveSelf)
            {
                ScareEmoji.ActiveSelf = true;
            }
            else if (particles is not null && particles.Time >= scareEmojiDurarion)
            {
                particles.Play();
            }
        }

        // Each scare moves the deadline: at time 10 with a duration of 1.5, the food returns on
        // the first frame after 11.5.
        repeatFoodEmojiTime = Clock.Now + scareEmojiDurarion;
    }

    public void ShowActualEmoji()
    {
        if (actualFoodEmoji is not null && !actualFoodEmoji.ActiveSelf && !needOffScareEmoji)
        {
            actualFoodEmoji.ActiveSelf = true;
        }
    }

    public void HideEmoji()
    {
        actualFoodEmoji?.ActiveSelf = false;
        // Clearing the flag also cancels the return in OnFrame, which would otherwise show the
        // food emoji after the mouth has closed.
        needOffScareEmoji = false;
    }

    protected override void OnCreate()
    {
        CrocodileControllerDF.OnMouthOpened += ShowActualEmoji;
        CrocodileControllerDF.OnMouthClosed += HideEmoji;
        // ShowFoodEmoji clears the bubble through this list, so it must be filled before the
        // crocodile's first wish.
        allEmojis = [.. Owner.Children];
        // Without a particle system the duration is 0, and the fright ends on the next frame.
        scareEmojiDurarion = ScareEmoji?.GetInChildren<ParticleSystem>(includeInactive: true)?.Duration ?? 0;
    }

    protected override void OnDestroyed()
    {
        CrocodileControllerDF.OnMouthOpened -= ShowActualEmoji;
        CrocodileControllerDF.OnMouthClosed -= HideEmoji;
    }

    protected override void OnFrame()
    {
        if (needOffScareEmoji && Clock.Now > repeatFoodEmojiTime)
        {
            ScareEmoji?.ActiveSelf = false;
            actualFoodEmoji?.ActiveSelf = true;
            needOffScareEmoji = false;
        }
    }

    private IEnumerator<Wait> ShowLater(SceneObject? emoji)
    {
        yield return Wait.Seconds(SwallowTime);
        emoji?.ActiveSelf = true;
    }

    private SceneObject? EmojiOf(FoodEnum foodType) => foodType switch
    {
        FoodEnum.Chiken => ChickenEmoji,
        FoodEnum.BigHam => HamEmoji,
        FoodEnum.Meat => MeatEmoji,
        FoodEnum.Sausage => SausageEmoji,
        FoodEnum.Carrot => CarotEmoji,
        _ => BananaEmoji,
    };
}
