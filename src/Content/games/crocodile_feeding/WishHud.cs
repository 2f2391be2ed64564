/*
 * Builds the interface of the wishing game through three extension methods. AddFoodBar makes one
 * button per food on the menu and ties them to the keeper, the haptics and the animator that
 * slides the bar; AddWishBubble hangs hidden pictures over the crocodile; AddPickHint lays a
 * prompt above the bar. The keeper must exist before the bar, because the buttons refer to it and
 * it is given the bar's ButtonScaller in return.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The bar of food buttons, the crocodile's wish bubble, and the hint to pick what it wants.</summary>
internal static class WishHud
{
    private const float BarY = 200;
    private const float ButtonSize = 230;
    private const float ButtonGap = 270;
    /// <summary>Hidden, the bar sinks to the screen's edge, where its buttons can still be tapped for a swap.</summary>
    private const float HiddenDrop = 150;
    private const float SlideTime = 0.3f;

    public static FoodButtonsScroller AddFoodBar(this LevelHud hud, FoodEnum[] menu, BodyControllerDF keeper, CrocodileVibrationController haptics)
    {
        UiRect bar = hud.Ui.AddBox("Food bar", ButtonGap * menu.Length, ButtonSize + 40).At(Align.Bottom, 0, BarY);
        bar.Owner.Add(new CanvasGroup());
        Vector2 shown = bar.AnchoredPosition;
        // Measured from the laid-out position: the bar sits at 200 when shown and 50 when hidden.
        Vector2 hidden = shown - new Vector2(0, HiddenDrop);
        var graph = new AnimatorGraph().Bools(FoodButtonsScroller.ANIMATOR_PARAMETR_HIDE);
        AnimatorState up = graph.State(Slide("Food bar up", hidden, shown));
        AnimatorState down = graph.State(Slide("Food bar down", shown, hidden));
        up.To(down).When(FoodButtonsScroller.ANIMATOR_PARAMETR_HIDE);
        down.To(up).Unless(FoodButtonsScroller.ANIMATOR_PARAMETR_HIDE);
        Animator animator = bar.Owner.Add(new Animator { Graph = graph });

        // The spread runs AddButton for the whole menu at once, in order, so the buttons already
        // exist when the loop below looks for them.
        ButtonScaller scaller = bar.Owner.Add(new ButtonScaller
        {
            Buttons = [.. menu.Select((food, i) => new ButtonScaller.FoodButtonUI(AddButton(bar, food, i, menu.Length, keeper), food))],
        });
        keeper.buttonScaller = scaller;
        FoodButtonsScroller scroller = bar.Owner.Add(new FoodButtonsScroller { animator = animator, vibrationController = haptics });
        foreach (Button button in bar.Owner.GetAllInChildren<Button>())
        {
            // Subscribed after ChangeFoodType, so a press picks the food first and then vibrates.
            button.Clicked += scroller.VibarateOnPress;
        }

        return scroller;
    }

    public static EmojiController AddWishBubble(this Bank bank)
    {
        Creature croc = bank.Croc;
        SceneObject bubble = croc.Owner.Parent!.AddChild("Wish bubble");
        // Worked out once from the head's present place, so the bubble does not follow the head.
        // As a sibling of the crocodile it takes on none of its scale or movement; the crocodile
        // must already be placed and have a parent.
        bubble.Position = croc[Mount.Head].Position + new Vector3(0.25f, 0.62f, 0);
        EmojiController emoji = bubble.Add(new EmojiController());
        // Runs over the whole enum, not the level's menu, so the emoji controller has a picture
        // for any wish.
        foreach (FoodEnum food in Enum.GetValues<FoodEnum>())
        {
            SceneObject wish = bubble.AddWishAbove(WishFoods.Picture(food), Vector3.Zero, width: 1.05f);
            wish.Name = $"Wish {food}";
            wish.ActiveSelf = false;
            Assign(emoji, food, wish);
        }

        // The angry face and the impact share this parent, so switching it on shows both together.
        SceneObject scare = bubble.AddChild("Fright");
        scare.AddEmojiAbove(Emote.Angry, Vector3.Zero, width: 1, seconds: 1.2f);
        scare.AddChild(Effects.Impact(0.6f));
        scare.ActiveSelf = false;
        emoji.ScareEmoji = scare;
        return emoji;
    }

    public static void AddPickHint(this LevelHud hud)
    {
        UiRect hint = hud.Ui.AddBox("Pick hint", 800, 300).At(Align.Bottom, 0, BarY + 330).Hidden();
        // Neither the group nor the text takes taps, so the hint does not block what lies beneath
        // it.
        CanvasGroup group = hint.Owner.Add(new CanvasGroup { BlocksPointer = false, Interactable = false });
        Label text = hint.AddLabel("Give it what it wants", 72).At(Align.Top, 0, -30);
        text.TakesHits = false;
        hint.AddHand(HandGesture.Tap).At(Align.Bottom, 60, -40);
        // On the game's panel, which is active: the hint itself starts hidden until the hint shows it.
        hud.Ui.Owner.Add(new CrocodileHint
        {
            tutorText = text,
            tutorHint = hint.Owner,
            textCanvasGroup = group,
            hideCurve = Curve.Linear(),
            TextTwinkleCurve = Curve.Through((0, 1), (1, 0.55f), (2, 1)),
        });
    }

    /// <summary>
    /// The positions are absolute, not offsets, so each slide ends exactly where the opposite one
    /// begins.
    /// </summary>
    private static AnimationClip Slide(string name, Vector2 from, Vector2 to) =>
        AnimationClip.Once(name, SlideTime).Set(AnimationClip.Self, Animated.AnchoredPosition, (0, from), (SlideTime, to, Ease.Out));

    private static SceneObject AddButton(UiRect bar, FoodEnum food, int index, int count, BodyControllerDF keeper)
    {
        // Centres the row on the bar: three buttons stand at -270, 0 and 270. Dividing by 2f keeps
        // the half step for an even count, so four would start at -405.
        float x = (index - (count - 1) / 2f) * ButtonGap;
        UiRect slot = bar.AddBox($"{food} slot", ButtonSize, ButtonSize).At(x, 0);
        // Made before the button so that it lies behind it, and wider, 345 against 230, so that
        // its rim shows around the tile.
        SceneObject glow = slot.AddImage(Plates.Glow, ButtonSize * 1.5f, ButtonSize * 1.5f).Tinted(Hue.Gold.Light).Named("Backlight").Hidden().Owner;
        Button button = slot.AddTileButton(WishFoods.Picture(food), Hue.Cream, ButtonSize).Named($"{food}");
        FoodButton picker = button.Owner.Add(new FoodButton
        {
            bodyController = keeper,
            foodType = food,
            Backlight = glow,
            onClick = CrocodileSounds.Pick,
        });
        button.Clicked += picker.ChangeFoodType;
        return button.Owner;
    }

    private static void Assign(EmojiController emoji, FoodEnum food, SceneObject wish)
    {
        switch (food)
        {
            case FoodEnum.Chiken: emoji.ChickenEmoji = wish; break;
            case FoodEnum.BigHam: emoji.HamEmoji = wish; break;
            case FoodEnum.Meat: emoji.MeatEmoji = wish; break;
            case FoodEnum.Sausage: emoji.SausageEmoji = wish; break;
            case FoodEnum.Carrot: emoji.CarotEmoji = wish; break;
            // Takes Banana and any value without a case, which would replace the banana's picture.
            default: emoji.BananaEmoji = wish; break;
        }
    }
}
