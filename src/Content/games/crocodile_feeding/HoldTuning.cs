/*
 * Builds the controls of the tuning scene and ties each one to the component that carries out its
 * change. VariantButtons has to run before Add, because it makes the named row of eating kinds
 * that Add looks up for the randomizer. Add then fills a panel whose buttons pass their clicks to
 * the randomizer, the trembling switch, the zoom handler and the vibration options.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The tuning scene's controls: haptics, trembling, zoom, and how the crocodile eats the arm.</summary>
internal static class HoldTuning
{
    private const string VariantsName = "Eating kinds";
    private static readonly string[] Kinds = ["Aggressive", "Slow", "Pull", "Suck"];

    /// <summary>A row of buttons, one per eating kind; a player's level keeps one, hidden, for the rules to label.</summary>
    public static Button[] VariantButtons(LevelHud hud, bool isTuning)
    {
        UiRect row = hud.Ui.AddBox(VariantsName, 1000, 130).At(Align.Bottom, 0, 120);
        if (!isTuning)
        {
            row.Owner.ActiveSelf = false;
        }

        // Outside tuning the row holds just the first kind, Aggressive; the slice needs at least
        // one entry in Kinds.
        string[] kinds = isTuning ? Kinds : Kinds[..1];
        // The offsets run 125, 375, 625 and 875, so the step of 250 leaves 20 between buttons 230
        // wide; a fifth kind would land at 1125, past the row's width of 1000.
        return [.. kinds.Select((kind, i) =>
            row.AddButton(kind, Hue.Purple, null, 230, 110).At(Align.Left, 125 + i * 250).Named(kind))];
    }

    public static void Add(LevelHud hud, CrocodileController eater, CrocodileVibrationController vibration, FOVHandler zoom)
    {
        TuningPanel panel = hud.AddTuningPanel("Crocodile");
        Button random = panel.AddButton("Random");
        RandomButton randomizer = random.Owner.Add(new RandomButton
        {
            crocodileController = eater,
            VariantsButtons = hud.Ui.Owner.Find(VariantsName),
            buttonText = random.Owner.GetInChildren<Label>(),
        });
        random.Clicked += randomizer.ChangeState;

        Button trembling = panel.AddButton("Trembling");
        TremblingButton shaker = trembling.Owner.Add(new TremblingButton { buttonText = trembling.Owner.GetInChildren<Label>() });
        trembling.Clicked += shaker.OnPress;

        panel.AddButton("Zoom on and off").Clicked += zoom.SwitchZoomAbility;
        AddVibrationButtons(panel, vibration);
    }

    private static void AddVibrationButtons(TuningPanel panel, CrocodileVibrationController vibration)
    {
        Button roar = panel.AddButton("Roar");
        Button drop = panel.AddButton("Meat drop");
        Button hand = panel.AddButton("Hand eaten");
        Button meat = panel.AddButton("Meat eaten");
        // One set of options serves all four buttons, so it sits on the parent of the Roar button,
        // not on a button.
        VibrationButtons options = roar.Owner.Parent!.Add(new VibrationButtons
        {
            RoarOptionButton = roar,
            MeatDropOptionButton = drop,
            HandEatOptionButton = hand,
            MeatEatOptionButton = meat,
            vibrationController = vibration,
            RoarButtonText = roar.Owner.GetInChildren<Label>(),
            MeatDropButtonText = drop.Owner.GetInChildren<Label>(),
            HandEatButtonText = hand.Owner.GetInChildren<Label>(),
            MeatEatButtonText = meat.Owner.GetInChildren<Label>(),
            isVisable = true,
        });
        foreach (Button button in (Button[])[roar, drop, hand, meat])
        {
            // A separate OptionButton on each button pairs it with the shared options, so Click
            // has at hand which of the four was pressed.
            button.Clicked += button.Owner.Add(new OptionButton { options = options, button = button }).Click;
        }
    }
}
