/*
 * Lets a tester flip the vibration controller's switches while the game runs. The controller holds
 * the real values; the four option fields here are copies that serve the captions. OnFirstFrame
 * reads the switches and the plain captions, ChangeOption flips one switch and its copy, and
 * Relabel rewrites the texts from both.
 */
namespace CrocodileFeeding;

/// <summary>A tuning panel with a button for each of the haptics mapper's four switches.</summary>
public sealed class VibrationButtons : Component
{
    public SceneObject? Buttons;
    public Button? RoarOptionButton;
    public Button? MeatDropOptionButton;
    public Button? HandEatOptionButton;
    public Button? MeatEatOptionButton;
    public CrocodileVibrationController vibrationController = null!;

    /// <summary>
    /// Copied on the first frame and afterwards only by the matching button, so a switch changed
    /// elsewhere does not show until then.
    /// </summary>
    public bool RoarOption;
    public bool MeatDropOption;
    public bool HandEatOption;
    public bool MeatEatOption;

    public Label? RoarButtonText;
    public Label? MeatDropButtonText;
    public Label? HandEatButtonText;
    public Label? MeatEatButtonText;

    public bool isVisable;

    /// <summary>
    /// The captions as the scene gives them, without a suffix. Building each text from these keeps
    /// " on" and " off" from piling up.
    /// </summary>
    private string roarLabel = "";
    private string meatDropLabel = "";
    private string handEatLabel = "";
    private string meatEatLabel = "";

    public void ChangeOption(Button button)
    {
        if (button == RoarOptionButton)
        {
            // The chained assignment flips the controller's switch and stores the same new value
            // in the copy.
            RoarOption = vibrationController.vibrateOnRoar = !vibrationController.vibrateOnRoar;
        }
        else if (button == MeatDropOptionButton)
        {
            MeatDropOption = vibrationController.vibrateOnDropMeat = !vibrationController.vibrateOnDropMeat;
        }
        else if (button == MeatEatOptionButton)
        {
            MeatEatOption = vibrationController.vibrateOnEatMeat = !vibrationController.vibrateOnEatMeat;
        }
        else if (button == HandEatOptionButton)
        {
            HandEatOption = vibrationController.vibrateOnEatHand = !vibrationController.vibrateOnEatHand;
        }
        else
        {
            // A button that matches none of the four changes nothing, so the captions can stay.
            return;
        }

        Relabel();
    }

    public void ButtonVivisable()
    {
        // Hides or shows the buttons only; the switches keep their values.
        isVisable = !isVisable;
        Buttons?.ActiveSelf = isVisable;
    }

    protected override void OnFirstFrame()
    {
        Buttons?.ActiveSelf = isVisable;
        RoarOption = vibrationController.vibrateOnRoar;
        MeatDropOption = vibrationController.vibrateOnDropMeat;
        HandEatOption = vibrationController.vibrateOnEatHand;
        MeatEatOption = vibrationController.vibrateOnEatMeat;
        // Must be read before the first Relabel, or the suffix would become part of the caption:
        // "Roar" would turn into "Roar on" and later "Roar on off".
        roarLabel = RoarButtonText?.Text ?? "";
        meatDropLabel = MeatDropButtonText?.Text ?? "";
        handEatLabel = HandEatButtonText?.Text ?? "";
        meatEatLabel = MeatEatButtonText?.Text ?? "";
        Relabel();
    }

    /// <summary>
    /// A missing text is skipped, so a panel may leave out some of its captions.
    /// </summary>
    private static void Label(Label? text, string label, bool isOn) => text?.Text = label + (isOn ? " on" : " off");

    private void Relabel()
    {
        Label(RoarButtonText, roarLabel, RoarOption);
        Label(MeatDropButtonText, meatDropLabel, MeatDropOption);
        Label(HandEatButtonText, handEatLabel, HandEatOption);
        Label(MeatEatButtonText, meatEatLabel, MeatEatOption);
    }
}
