/*
 * Takes a crocodile from startPos to divePos when its run comes, and puts it back after the win.
 * Dive starts the movement, OnPhysicsStep carries it out, and AnimationEventEndDive stops it when
 * the dive clip says so. OnWin then waits surfacedAfter seconds before the crocodile returns to
 * the place stored in OnCreate.
 */
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>A crocodile of the button scenes that dives out of the way at its run, and comes up again at the win.</summary>
public sealed class CHSDiveCrocodileController : Component
{
    public const string ANIMATOR_PARAM_DIVE = "Dive";
    public const string ANIMATOR_PARAM_SURFACED = "Surfaced";

    public SceneObject? WEOnDive;
    public SceneObject? WEOnSurface;
    public SceneObject divePos = null!;

    /// <summary>The run, from 1, at whose end it dives.</summary>
    public int orderNumber;

    public float speed = 1;
    public float surfacedAfter = 1;
    public Animator? animator;
    public Vector3 startPos;
    public float step;
    public bool isMove;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? dive;

    private SoundEventReceiver Sounds => soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver;

    public void Dive(int attemptNumber)
    {
        // Every diver listening hears each run's number, and only the one whose orderNumber
        // matches goes down.
        if (attemptNumber != orderNumber)
        {
            return;
        }

        animator?.SetTrigger(ANIMATOR_PARAM_DIVE);
        Sounds.Play(dive);
        WEOnDive?.ActiveSelf = true;
        isMove = true;
    }

    public void AnimationEventEndDive()
    {
        // Unsubscribing here makes the dive happen once. The second removal in OnDestroyed then
        // does nothing, as removing an absent handler is harmless in C#.
        CHSMechanism.OnReadyToFeed -= Dive;
        isMove = false;
        step = 0;
    }

    public void OnWin()
    {
        WEOnDive?.ActiveSelf = false;
        StartRoutine(SurfacedAfterDelay(surfacedAfter));
    }

    protected override void OnCreate()
    {
        CHSMechanism.OnReadyToFeed += Dive;
        CrocodileFinishUI.OnWin += OnWin;
        animator ??= Get<Animator>();
        startPos = Owner.Position;
    }

    protected override void OnDestroyed()
    {
        CHSMechanism.OnReadyToFeed -= Dive;
        CrocodileFinishUI.OnWin -= OnWin;
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove)
        {
            return;
        }

        // The step is the whole distance covered since the dive began, not a share of the way,
        // because the next line measures from startPos each time. At a speed of 2, half a second
        // puts the crocodile 1 unit along; MoveTowards stops it at divePos.
        step += Clock.Delta * speed;
        Owner.Position = Maths.MoveTowards(startPos, divePos.Position, step);
    }

    private IEnumerator<Wait> SurfacedAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        // The movement must be off before the position is restored, or the next physics step would
        // pull the crocodile back toward divePos.
        isMove = false;
        WEOnSurface?.ActiveSelf = true;
        Owner.Position = startPos;
        animator?.SetTrigger(ANIMATOR_PARAM_SURFACED);
        Sounds.Play(dive);
    }
}
