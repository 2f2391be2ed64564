/*
 * Feeds the animator from two sides. Each late frame turns the owner's change of position and
 * heading into the speed and rotation floats, while the action methods fire a trigger and return
 * its length in seconds, without waiting or checking for another action. Beside them, a routine
 * started on enable fires somersaults of its own accord and reports each one to the AI controller.
 * Actions and the routine's somersaults clear a pending reset trigger before they set their own.
 */
namespace Elephant_Shower;

/// <summary>
/// Drives the shower animal's animator: walking and turning from its measured motion, a somersault now and then
/// while it runs, and the named actions, each of which says how long it lasts.
/// </summary>
public sealed class EsAnimalController : Component
{
    public const string SOMERSAULT_KEY = "Somersault";
    public const string SPEED_KEY = "Speed";
    public const string ROTATION_KEY = "Rotation";
    public const string HIDE_ACTION_LEFT_KEY = "HideActionLeft";
    public const string SELF_WATER_ACTION_KEY = "SelfWaterAction";
    public const string STAND_ACTION_ACTION_KEY = "StandAction";
    public const string SHAKE_ACTION_ACTION_KEY = "ShakeAction";
    public const string FALL_ACTION_KEY = "FallAction";
    public const string FINISH_ACTION_KEY = "FinishAction";
    public const string RESET_KEY = "Reset";

    /// <summary>
    /// These lengths are in seconds and are not read from the animation clips, so a clip that
    /// changes length needs its constant changed too.
    /// </summary>
    public const float ShakeLength = 2.1f;
    public const float StandLength = 1.5f;
    public const float HideLeftLength = 3;
    public const float SelfMoodLength = 2;
    public const float FallLength = 7;
    public const float FinishLength = 12;
    public const float SomersaultLength = 2;

    private const float MoodParticleTime = 1.66f;
    /// <summary>
    /// Compared with the navigation agent's raw velocity, not with the scaled speed that the
    /// animator gets.
    /// </summary>
    private const float RunningSpeed = 0.33f;
    private const float StillLockTime = 0.4f;

    public float moveSpeedScaler = 0.5f;
    /// <summary>
    /// X is the least and Y the greatest number of seconds spent running before the next
    /// somersault.
    /// </summary>
    public Vector2 somersaultDelay = new(1, 5);
    public float minSomersaultDistance = 1;
    public Animator? animatorController;
    public NavigationAgent? navMeshAgent;
    public float rotationSmootTime = 0.33f;
    public ParticleSystem? moodParticle;

    [Transient]
    public EsAnimalAIController? aIController;

    [Transient]
    public Vector3 previusForwardDirection;

    [Transient]
    public Vector3 previusPosition;

    [Transient]
    private float rotation;

    [Transient]
    private float rotationVelocity;

    public enum ActionDirection
    {
        None = 0,
        All = 10,
        Up = 20,
        Right = 30,
        Left = 40,
    }

    private Animator Animator => animatorController!;

    public float PlayOnHitAction()
    {
        bool shakes = Rng.Value > 0.5f;
        Trigger(shakes ? SHAKE_ACTION_ACTION_KEY : STAND_ACTION_ACTION_KEY);
        return shakes ? ShakeLength : StandLength;
    }

    /// <summary>
    /// All shares the left animation and Up reuses the stand one. Any other direction sets no
    /// trigger, logs an error and returns 0, so the caller has nothing to wait for.
    /// </summary>
    public float PlayHideAction(ActionDirection direction)
    {
        switch (direction)
        {
            case ActionDirection.All or ActionDirection.Left:
                Trigger(HIDE_ACTION_LEFT_KEY);
                return HideLeftLength;
            case ActionDirection.Up:
                Trigger(STAND_ACTION_ACTION_KEY);
                return StandLength;
            default:
                Log.Error($"unnown anim direction: {direction}");
                return 0;
        }
    }

    public float PlaySelfMood()
    {
        Trigger(SELF_WATER_ACTION_KEY);
        if (moodParticle is not null)
        {
            // Runs beside the action: emission ends after 1.66 s, within the 2 s returned below.
            StartRoutine(PlayParticleForTime(moodParticle, MoodParticleTime));
        }

        return SelfMoodLength;
    }

    public float PlayFall()
    {
        Trigger(FALL_ACTION_KEY);
        return FallLength;
    }

    public float PlayFinishAction()
    {
        Trigger(FINISH_ACTION_KEY);
        return FinishLength;
    }

    public void PlaySomersaultAnimation() => Animator.SetTrigger(SOMERSAULT_KEY);

    public void ResetAnimations() => Animator.SetTrigger(RESET_KEY);

    protected override void OnCreate()
    {
        animatorController ??= Get<Animator>();
        navMeshAgent ??= Get<NavigationAgent>();
        aIController = Get<EsAnimalAIController>();
    }

    protected override void OnEnabled()
    {
        // Start from the present pose, or the first late frame would read a move made while
        // disabled as a burst of speed.
        previusForwardDirection = Owner.Forward;
        previusPosition = Owner.Position;
        rotation = rotationVelocity = 0;
        StartRoutine(Somersaults());
    }

    protected override void OnLateFrame()
    {
        // A paused frame has no length, and its speed would be infinite.
        float seconds = Clock.Delta;
        if (seconds <= 0)
        {
            return;
        }

        // A move of 0.02 in a frame of 0.02 s is a velocity of 1, which the default scaler turns
        // into a speed of 0.5.
        Vector3 velocity = (Owner.Position - previusPosition) / seconds;
        previusPosition = Owner.Position;
        float speed = velocity.Length() * moveSpeedScaler;
        Animator.SetFloat(SPEED_KEY, speed);

        // Turning fades out as the animal speeds up: the limit is 1 at speed 0, 0.4 at 0.2, and 0
        // from one third upwards.
        float limit = Math.Clamp(1 - 3 * speed, 0, 1);
        // Measured from the new heading back to the old one, so the sign is opposite to that of
        // the turn. The old heading may be overwritten only after this.
        float angle = Vector3.SignedAngle(Owner.Forward, previusForwardDirection, Vector3.Up);
        previusForwardDirection = Owner.Forward;
        float target = Math.Clamp(2 * angle, -limit, limit);
        // A target above the current value is approached with a smoothing time of 3 * 0.33 = 0.99,
        // one below it with 0.33.
        float smoothing = target > rotation ? 3 * rotationSmootTime : rotationSmootTime;
        rotation = Maths.SmoothDamp(rotation, target, ref rotationVelocity, smoothing, seconds);
        Animator.SetFloat(ROTATION_KEY, rotation);
    }

    /// <summary>
    /// Clears a reset that may still be pending, so that it does not compete with the action now
    /// asked for.
    /// </summary>
    private void Trigger(string key)
    {
        Animator.ClearTrigger(RESET_KEY);
        Animator.SetTrigger(key);
    }

    private IEnumerator<Wait> Somersaults()
    {
        float delay = Rng.Range(somersaultDelay.X, somersaultDelay.Y);
        float stillLock = Clock.Now + StillLockTime;
        while (true)
        {
            // Only running time uses up the delay. Each slower frame pushes the lock 0.4 s ahead,
            // so a somersault also needs that long a run without a break.
            if (navMeshAgent!.Velocity.Length() > RunningSpeed)
            {
                delay -= Clock.Delta;
            }
            else
            {
                stillLock = Clock.Now + StillLockTime;
            }

            // The remaining distance must leave room for the somersault, so none starts just
            // before the animal arrives.
            if (navMeshAgent.RemainingDistance > minSomersaultDistance && delay <= 0 && Clock.Now > stillLock)
            {
                Animator.ClearTrigger(RESET_KEY);
                delay = Rng.Range(somersaultDelay.X, somersaultDelay.Y);
                Animator.SetTrigger(SOMERSAULT_KEY);
                aIController?.SetBreakLockTime(SomersaultLength);
                // Waiting out the same length that the AI was given keeps the new delay from
                // running down during the somersault.
                yield return Wait.Seconds(SomersaultLength);
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> PlayParticleForTime(ParticleSystem effect, float time)
    {
        effect.Play();
        effect.SetEmission(true);
        yield return Wait.Seconds(time);
        effect.SetEmission(false);
    }
}
