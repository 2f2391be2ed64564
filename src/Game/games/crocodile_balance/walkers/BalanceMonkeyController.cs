/*
 * Walks the monkey and plays its part in either ending. Start sets it running and OnPhysicsStep
 * moves it; CatchMonkey leads to Catched, while on a fall the man calls LookLeft himself, because
 * only he knows the side. Both endings clear isMoving.
 */
using Shared.SoundPart;

namespace CrocodileBalance;

/// <summary>The monkey, walking along its local back axis toward the man until he falls or picks it up.</summary>
public sealed class BalanceMonkeyController : Component
{
    public const string ANIMATOR_PARAM_RUN = "Run";
    public const string ANIMATOR_PARAM_LOOK_LEFT = "Left";
    public const string ANIMATOR_PARAM_LOOK_RIGHT = "Right";
    public const string ANIMATOR_PARAM_PICKUP = "PickUp";

    public Animator? animator;
    public float speed = 0.9f;
    public float speedModyfier = 1;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? happy;
    public BalanceInputController? inputController;
    public bool isMoving;

    public void StartMove()
    {
        animator?.SetBool(ANIMATOR_PARAM_RUN, true);
        isMoving = true;
    }

    public void Catched()
    {
        animator?.SetTrigger(ANIMATOR_PARAM_PICKUP);
        isMoving = false;
        soundEventReceiver?.Play(happy);
    }

    public void LookLeft(bool left)
    {
        isMoving = false;
        animator?.SetTrigger(left ? ANIMATOR_PARAM_LOOK_LEFT : ANIMATOR_PARAM_LOOK_RIGHT);
    }

    protected override void OnFirstFrame()
    {
        inputController = Scene.Find<BalanceInputController>();
        // Stays subscribed until destruction, unlike the man's handler, so each Start sets the
        // monkey running again.
        inputController?.Start += StartMove;
        BalanceEvents.CatchMonkey += Catched;
    }

    protected override void OnDestroyed()
    {
        inputController?.Start -= StartMove;
        // CatchMonkey is static and would otherwise keep this monkey reachable and call it after
        // its destruction.
        BalanceEvents.CatchMonkey -= Catched;
    }

    protected override void OnPhysicsStep()
    {
        if (isMoving)
        {
            // At the default speeds and a step of 0.02 s this is 0.018 units.
            Owner.LocalPosition += Owner.LocalRotation * Vector3.Back * (speed * speedModyfier * Clock.Delta);
        }
    }
}
