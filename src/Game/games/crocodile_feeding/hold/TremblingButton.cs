/*
 * Holds the choice in isTrebling and writes it to the animator beside the scene's Arm on the first
 * frame, at each press and whenever BodyController announces a new keeper.
 */
namespace CrocodileFeeding;

/// <summary>Tuning: switches the keeper's trembling on and off, also for the keepers who come later.</summary>
public sealed class TremblingButton : Component
{
    public const string ANIMATOR_PARAM_TREMBLING = "needTrembling";

    public Label? buttonText;
    public Animator? manAnimator;
    public bool isTrebling = true;
    public string withTrembling = "With trembling";
    public string withoutTrembling = "Without trembling";

    public void OnPress()
    {
        FindKeeper();
        isTrebling = !isTrebling;
        Refresh();
    }

    /// <summary>
    /// A new keeper's animator knows nothing of the choice, so it is written again. The label
    /// stays, as isTrebling has not changed.
    /// </summary>
    public void OnSpawnMan()
    {
        FindKeeper();
        manAnimator?.SetBool(ANIMATOR_PARAM_TREMBLING, isTrebling);
    }

    protected override void OnCreate() => BodyController.OnSpawnMan += OnSpawnMan;

    /// <summary>
    /// The event is static and would go on calling a destroyed button.
    /// </summary>
    protected override void OnDestroyed() => BodyController.OnSpawnMan -= OnSpawnMan;

    protected override void OnFirstFrame()
    {
        FindKeeper();
        Refresh();
    }

    private void FindKeeper()
    {
        // The cached animator goes with its keeper, so the scene is searched again only once it is
        // no longer alive.
        if (!manAnimator.IsAlive())
        {
            manAnimator = Scene.Find<Arm>()?.Get<Animator>();
        }
    }

    private void Refresh()
    {
        // The label names what the next press will do, so it shows the opposite of the current
        // state.
        buttonText?.Text = isTrebling ? withoutTrembling : withTrembling;
        manAnimator?.SetBool(ANIMATOR_PARAM_TREMBLING, isTrebling);
    }
}
