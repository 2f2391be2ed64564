/*
 * Turns swipe commands into the direction shared by the junction's gates, and animates the gates
 * towards it. A command raised by FenceInputController reaches OnSwipe, which sets the static
 * Direction; animals read it as a step ends, even if the gates are still turning. OnFrame then
 * takes the gates through three phases held in startRotate, recoil and recoil1: the swing, the
 * overshoot and the settle. The trigger callbacks fill CollidersInside, and OnSwipe drops commands
 * while it holds anything.
 */
using AnimalsSorteeding;
using Shared.SoundPart;
using Shared.Vibro;

namespace AnimalsSort;

/// <summary>
/// Swings the gates of the junction together, with an overshoot and a settle. Its direction is the one that every
/// animal takes at its decision step. Commands are refused while anything is inside the gate zone.
/// </summary>
public sealed class FenceController : Component, ITriggerListener
{
    private const string Enlarge = "Enlarge";
    private const string Reduce = "Reduce";
    /// <summary>
    /// A Slerp by a share of the remaining angle slows down near its target, so the phases end
    /// within these tolerances, not on equality.
    /// </summary>
    private const float ArrivedDegrees = 5;
    private const float RecoiledDegrees = 1;

    public FenceObject[] FenceRotation = [];

    public VibroPatternConfig? VibroPattern;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? soundFenceGate;

    private readonly List<Animator> animators = [];
    /// <summary>
    /// The three flags serve all gates at once, so the first gate within tolerance moves them all
    /// to the next phase. After a settle recoil1 stays true until the next swing.
    /// </summary>
    private bool startRotate;
    private bool recoil;
    private bool recoil1;
    private bool isFinish;

    /// <summary>Where the gates point; straight on until a gate controller exists.</summary>
    public static FenceDirection Direction { get; set; } = FenceDirection.Direct;

    public HashSet<SceneObject> CollidersInside { get; } = [];

    /// <summary>Whether a command would be refused now.</summary>
    public bool IsBlocked
    {
        get
        {
            // Something taken back to the pool inside the zone never leaves it.
            CollidersInside.RemoveWhere(inside => !inside.IsAlive() || !inside.IsActive);
            return CollidersInside.Count > 0;
        }
    }

    public void OnSwipe(SwipeDirection swipeDirection, bool isTutor)
    {
        if (IsBlocked || isFinish)
        {
            return;
        }

        // The flags are shared, so with two gates the first call starts the swing, and the second
        // finds startRotate set and only writes the same Direction again. With no gates, Direction
        // does not change.
        foreach (FenceObject _ in FenceRotation)
        {
            UpdateDirection(swipeDirection, isTutor);
        }
    }

    public void UpdateDirection(SwipeDirection swipeDirection, bool isTutor)
    {
        // Both flags together select speedRotation and the plain pose, and match no later phase,
        // so a tutorial turn has no overshoot.
        if (isTutor)
        {
            (recoil, recoil1) = (true, true);
        }

        switch (swipeDirection)
        {
            case SwipeDirection.None:
                Direction = FenceDirection.Direct;
                break;
            case SwipeDirection.Right:
                SwingTo(FenceDirection.Right, from: FenceDirection.Left, isTutor);
                break;
            case SwipeDirection.Left:
                SwingTo(FenceDirection.Left, from: FenceDirection.Right, isTutor);
                break;
        }
    }

    public void Rotate(
        SceneObject rot, FenceDirection fenceDirection, MoveFenceSettings[] moveFenceSettings,
        float speedRotationRecoil, float speedRotationRecoil1, float speedRotation)
    {
        FenceDirection key = fenceDirection == FenceDirection.Left ? FenceDirection.Left : FenceDirection.Direct;
        foreach (MoveFenceSettings pose in moveFenceSettings)
        {
            if (pose.MoveVariant == key)
            {
                TurnTowards(rot, pose, Speed(speedRotationRecoil, speedRotationRecoil1, speedRotation));
            }
        }
    }

    public void Finish(bool finish) => isFinish = finish;

    public void OnTriggerEnter(Collider other) => CollidersInside.Add(other.Owner);

    public void OnTriggerExit(Collider other) => CollidersInside.Remove(other.Owner);

    protected override void OnCreate()
    {
        // Agrees with FenceInputController, whose last direction also starts as Left, so the first
        // tap swings right.
        Direction = FenceDirection.Left;
        FenceInputController.OnSwipe += OnSwipe;
        AnimalsSortFinishUI.Finish += Finish;
        foreach (FenceObject gate in FenceRotation)
        {
            if (gate.AnimatorHand is { } hand)
            {
                animators.Add(hand);
            }
        }
    }

    protected override void OnDestroyed()
    {
        // Both events are static and would keep calling a destroyed controller.
        FenceInputController.OnSwipe -= OnSwipe;
        AnimalsSortFinishUI.Finish -= Finish;
    }

    protected override void OnFrame()
    {
        if (!startRotate && !recoil && !recoil1)
        {
            return;
        }

        foreach (FenceObject gate in FenceRotation)
        {
            Rotate(gate.FenceRotation, Direction, gate.MoveFenceSettings, gate.SpeedRotationRecoil, gate.SpeedRotationRecoil1, gate.SpeedRotation);
        }
    }

    /// <summary>A player's command swings the gates with a fanfare; the tutorial's only turns them.</summary>
    private void SwingTo(FenceDirection to, FenceDirection from, bool isTutor)
    {
        // A command for the present direction starts nothing new. One given in mid-swing only
        // changes Direction: the gates turn round from where they are, under the swing already
        // started.
        if (!isTutor && !startRotate && Direction == from)
        {
            Fire(Enlarge);
            Direction = to;
            (startRotate, recoil, recoil1) = (true, false, false);
            return;
        }

        Direction = to;
    }

    private float Speed(float speedRotationRecoil, float speedRotationRecoil1, float speedRotation) => (recoil, recoil1) switch
    {
        (true, false) => speedRotationRecoil,
        (false, true) => speedRotationRecoil1,
        _ => speedRotation,
    };

    private void TurnTowards(SceneObject pivot, MoveFenceSettings pose, float speed)
    {
        Quaternion target = Rotations.Euler(recoil && !recoil1 ? pose.RotationRecoil : pose.Rotation);
        if (!pivot.LocalRotation.IsNear(target))
        {
            // With speed 5 and a frame of 0.02 seconds the share is 0.1, so a gate 60 degrees away
            // turns 6. The clamp keeps a long frame from passing the pose.
            pivot.LocalRotation = Quaternion.Slerp(pivot.LocalRotation, target, Maths.Clamp01(speed * Clock.Delta));
        }

        float angle = Rotations.Angle(pivot.LocalRotation, target);
        if (startRotate && angle < ArrivedDegrees)
        {
            startRotate = false;
            if (!recoil && !recoil1)
            {
                soundEventReceiver?.Play(soundFenceGate);
                VibroPattern?.Play();
            }

            recoil = true;
            Fire(Reduce);
        }
        else if (!startRotate && recoil && !recoil1 && angle < RecoiledDegrees)
        {
            (recoil, recoil1) = (false, true);
        }
    }

    private void Fire(string trigger)
    {
        foreach (Animator hand in animators)
        {
            hand.SetTrigger(trigger);
        }
    }
}
