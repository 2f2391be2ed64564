/*
 * Drives the tray by tParam, from 0 (in) to 1 (out), which the animator gets as its time. Move
 * flips the direction and spawns a meat at the start of each slide out. MoveBack sends the tray
 * home once the hook has the meat, while RenewFood sends it home and sets repeatAfterEnd, so that
 * OnPhysicsStep calls Move again on arrival. A win disables the component.
 */
namespace CrocodileFeeding;

/// <summary>The tray that slides out with a fresh meat and back once the meat is on the hook.</summary>
public sealed class CHSFoodGiver : Component
{
    public const string ANIMATOR_PARAM_TIME = "time";

    private const float TurnOnTray = 90;

    /// <summary>Seconds of one slide.</summary>
    public float TimeForMooving = 1.5f;

    public SceneObject meatInstancePlace = null!;
    public CHSDragedFood MeatPrefab = null!;

    /// <summary>The tray comes from the left, so its meat lies the other way round.</summary>
    public bool MoveFromLeft;

    public bool forwardDirection;
    public bool move;
    public bool repeatAfterEnd;
    public float tParam;
    public Animator? animator;

    /// <summary>The meat that this tray last brought out.</summary>
    public CHSDragedFood? meat;

    public void Move()
    {
        move = true;
        forwardDirection = !forwardDirection;
        if (forwardDirection)
        {
            float turn = MoveFromLeft ? -TurnOnTray : TurnOnTray;
            // The meat is spawned under the tray's own object, so it rides out with it.
            meat = Scene.Spawn(MeatPrefab, meatInstancePlace.Position, meatInstancePlace.Rotation * Rotations.Euler(0, 0, turn), Owner);
        }
    }

    public void MoveBack(bool meatOnHook)
    {
        // The hook also raises this event with false when it drops a meat. The direction test
        // matters too, since Move on a tray already going back would send it out with another
        // meat.
        if (meatOnHook && forwardDirection)
        {
            Move();
        }
    }

    public void RenewFood()
    {
        // If the tray is in or on its way in, the lost meat needs no replacement from here and
        // nothing happens.
        if (forwardDirection)
        {
            Move();
            repeatAfterEnd = true;
        }
    }

    public void OnWin() => Enabled = false;

    protected override void OnCreate()
    {
        animator ??= Get<Animator>();
        CHSHook.MeatOnHook += MoveBack;
        CrocodileFinishUI.OnWin += OnWin;
    }

    protected override void OnDestroyed()
    {
        CHSHook.MeatOnHook -= MoveBack;
        CrocodileFinishUI.OnWin -= OnWin;
    }

    protected override void OnPhysicsStep()
    {
        if (!move && !repeatAfterEnd)
        {
            return;
        }

        float step = Clock.Delta / TimeForMooving;
        if (forwardDirection)
        {
            // With 1.5 seconds a slide, a physics step of 0.02 adds about 0.013, so the tray
            // arrives after about 75 steps. The tutorial is shown only then, when the meat is in
            // place.
            tParam = Maths.Clamp01(tParam + step);
            if (tParam >= 1)
            {
                move = false;
                Scene.Find<CHSTutorial>()?.ShowTutor();
            }
        }
        else
        {
            tParam = Maths.Clamp01(tParam - step);
            if (tParam <= 0)
            {
                move = false;
                if (repeatAfterEnd)
                {
                    // The flag is cleared before Move, so the tray makes one extra trip and not an
                    // endless round.
                    repeatAfterEnd = false;
                    Move();
                }
            }
        }

        animator?.SetFloat(ANIMATOR_PARAM_TIME, tParam);
    }
}
