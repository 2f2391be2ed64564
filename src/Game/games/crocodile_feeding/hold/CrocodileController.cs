using Shared;

namespace CrocodileFeeding;

/// <summary>
/// The crocodile of the hold-to-feed game. It takes the meat that the keeper puts into its jaws, and then eats the
/// meat alone if the finger lifts in time, or the arm too. It counts its feeds, and its scene holds a tuning panel for
/// the way it eats the arm.
/// </summary>
public sealed class CrocodileController : BitingCrocodile<Meat, BodyController>
{
    private const float PressedLabelSize = 30;
    private const float RestingLabelSize = 24;

    public Button[] variantsButtons = [];

    /// <summary>The fright emoji; its particles are played again at each scare.</summary>
    public SceneObject? scaredEmoji;

    public Meat? meat;
    public Label? lastPressedButtonText;
    public int meatEatingAmount;
    public float scaryEmojiLength;

    protected override Meat? InJaws
    {
        get => meat;
        set => meat = value;
    }

    public void OnVariantButtonClick(SceneObject button, int variant)
    {
        eatArmAnimationVariant = variant;
        lastPressedButtonText?.FontSize = RestingLabelSize;
        lastPressedButtonText = button.GetInChildren<Label>();
        lastPressedButtonText?.FontSize = PressedLabelSize;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Extensions.InitVariantsButtons(variantsButtons, OnVariantButtonClick);
        lastPressedButtonText = variantsButtons.FirstOrDefault()?.Owner.GetInChildren<Label>();
        scaryEmojiLength = scaredEmoji?.GetInChildren<ParticleSystem>(includeInactive: true)?.Duration ?? 0;
    }

    protected override RigidBody? GripOf(Meat food) => food.meatRigidbodyArm;

    protected override void OnNeedScare(Meat? scaredMeat, Arm? keeperArm)
    {
        if (scaredEmoji is not null)
        {
            ParticleSystem? particles = scaredEmoji.GetInChildren<ParticleSystem>(includeInactive: true);
            if (!scaredEmoji.ActiveSelf)
            {
                scaredEmoji.ActiveSelf = true;
            }
            else if (particles is not null && particles.Time >= scaryEmojiLength)
            {
                particles.Play();
            }
        }

        Frighten(scaredMeat, keeperArm);
        Play(roar);
        TimeBite();
    }

    protected override void OnFedInTime()
    {
        ReportFeed();
        meatEatingAmount++;
        UserProgress.EventsController.TutorialEvents.CrocoMeat(meatEatingAmount);
    }
}
