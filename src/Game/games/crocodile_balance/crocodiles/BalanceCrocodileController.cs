/*
 * Takes one crocodile through a round on the beam: PlaceAtStartPos arms it, TriggerEnter spends
 * its one reaction on the first tagged collider, and Jump, Surface or Dive carries it out. Dive
 * and DiveOnFall share SinkAway, which sets isMove so that OnPhysicsStep lowers the body until
 * AnimationEventEndDive clears the flag. onSurface decides whether a fall or a laugh has any
 * effect, and react blocks further approaches until the next SpawnNewMan. OnCreate has to call
 * PlaceAtStartPos first, because that call records startPos.
 */
using CrocodileFeeding;
using Shared.SoundPart;

namespace CrocodileBalance;

/// <summary>A crocodile in the water by the beam, which reacts once to each man who comes near, and dives when he falls.</summary>
public sealed class BalanceCrocodileController : Component
{
    public const string ANIMATOR_PARAM_LAUGH = "Laugh";
    public const string ANIMATOR_PARAM_DIVE = "Dive";
    public const string ANIMATOR_PARAM_DIVE_ON_FALL = "Dive on fall";
    public const string ANIMATOR_PARAM_SURFACE = "Surface";
    public const string ANIMATOR_PARAM_FIRST_JUMP = "Jump1";
    public const string ANIMATOR_PARAM_SECOND_JUMP = "Jump2";
    public const string ANIMATOR_PARAM_RESTART = "Restart";
    public const string TRIGGERED_TAG = "Interactable";

    /// <summary>
    /// Exclusive upper end of the draw in Jump. With a chance of 35, the 36 values from 0 to 35
    /// take the first jump and 36 to 99 take the second.
    /// </summary>
    private const int JumpDraws = 100;

    public BalanceReactionsEnum reactionOnMan;

    /// <summary>Its length is the wait before the dive sound.</summary>
    public AnimationClip? openEye;

    public Animator? animator;
    public CHSEmojiController? emojiController;
    /// <summary>
    /// Seconds, used twice: to hold the animator still after creation and to put off a laugh.
    /// </summary>
    public float animatorDelay;
    public float jumpDelayAfterDive = 2;
    public OnTriggerEnterExitObserver? agroCollider;
    public SceneObject? WEOnDive;
    public SceneObject? WEOnSurface;
    public SceneObject? WeOnJump1;
    public SceneObject? WeOnJump2;
    public SceneObject? divePos;
    public SceneObject? jump1StartPos;
    public SceneObject? jump2StartPos;

    /// <summary>A draw from 0 to 99 at or below this takes the first jump.</summary>
    public float firstTypeJumpChance = 35;

    public BalanceSpawner? spawner;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? jump;
    public SoundEventConfig? dive;
    public SoundEventConfig? wakeup;
    public bool isMove;
    public bool onSurface;
    public bool setStartPos;
    public bool react;
    /// <summary>
    /// Distance from startPos covered by the current dive so far, not the length of one step.
    /// </summary>
    public float step;
    public float speed = 1;
    public Vector3 startPos;

    /// <summary>
    /// Without a clip the dive sound follows after a wait of zero seconds.
    /// </summary>
    private float OpenEyeSeconds => openEye?.Length ?? 0;

    public void Laugh()
    {
        if (onSurface && emojiController is { IsActiveAndEnabled: true })
        {
            StartRoutine(LaughDelay());
        }
    }

    /// <summary>
    /// Ends the descent. Zeroing step matters as much as clearing isMove, because the next dive
    /// measures its way from startPos again.
    /// </summary>
    public void AnimationEventEndDive()
    {
        isMove = false;
        step = 0;
    }

    /// <summary>
    /// The first call records where the scene put the crocodile; later calls bring it back there
    /// and restart its animator. Both then clear react, so it can answer the next man.
    /// </summary>
    public void PlaceAtStartPos()
    {
        if (!setStartPos)
        {
            startPos = Owner.Position;
            setStartPos = true;
        }
        else
        {
            Owner.Position = startPos;
            animator?.SetTrigger(ANIMATOR_PARAM_RESTART);
        }

        react = false;
        onSurface = false;
        switch (reactionOnMan)
        {
            // These two start in view, so a fall can make them dive. The other two wait at the
            // first jump's place, which must be set for them.
            case BalanceReactionsEnum.None or BalanceReactionsEnum.Dive:
                onSurface = true;
                break;
            case BalanceReactionsEnum.Surface or BalanceReactionsEnum.Jump:
                Owner.Position = jump1StartPos!.Position;
                break;
        }

        SetActive(false, WEOnDive, WEOnSurface, WeOnJump1, WeOnJump2);
        if (reactionOnMan == BalanceReactionsEnum.Dive && emojiController is { } emoji)
        {
            emoji.Owner.ActiveSelf = true;
            emoji.ShowSleepEmoji();
        }
    }

    public void Dive()
    {
        SinkAway(ANIMATOR_PARAM_DIVE);
        StartRoutine(JumpAfterDive());
    }

    public void Jump()
    {
        SetActive(false, WEOnDive, WEOnSurface);
        bool first = Rng.Range(0, JumpDraws) <= firstTypeJumpChance;
        SceneObject from = (first ? jump1StartPos : jump2StartPos)!;
        // X and Z come from the jump's place, while the height stays the crocodile's own. As long
        // as isMove is set, OnPhysicsStep writes over this position.
        Owner.Position = new Vector3(from.Position.X, Owner.Position.Y, from.Position.Z);
        animator?.SetTrigger(first ? ANIMATOR_PARAM_FIRST_JUMP : ANIMATOR_PARAM_SECOND_JUMP);
        SetActive(true, first ? WeOnJump1 : WeOnJump2);
        soundEventReceiver?.Play(jump);
    }

    public void Surface()
    {
        SetActive(false, WEOnDive, WeOnJump1, WeOnJump2);
        SetActive(true, WEOnSurface);
        // Undoes the move to jump1StartPos made in PlaceAtStartPos, so it comes up at its recorded
        // place.
        Owner.Position = startPos;
        animator?.SetTrigger(ANIMATOR_PARAM_SURFACE);
        onSurface = true;
        soundEventReceiver?.Play(dive);
    }

    public void DiveOnFall()
    {
        // One that has already dived, or has not surfaced, ignores the fall.
        if (onSurface)
        {
            SinkAway(ANIMATOR_PARAM_DIVE_ON_FALL);
        }
    }

    protected override void OnCreate()
    {
        agroCollider?.OnEnter += TriggerEnter;
        spawner ??= Scene.Find<BalanceSpawner>();
        spawner?.SpawnNewMan += PlaceAtStartPos;
        BalanceEvents.ManFall += DiveOnFall;
        PlaceAtStartPos();
        StartRoutine(StartAnimatorDelay());
    }

    protected override void OnDestroyed()
    {
        agroCollider?.OnEnter -= TriggerEnter;
        spawner?.SpawnNewMan -= PlaceAtStartPos;
        // The event is static, so a handler left on it would still be called after this crocodile
        // is destroyed.
        BalanceEvents.ManFall -= DiveOnFall;
    }

    protected override void OnPhysicsStep()
    {
        if (isMove && divePos is { } bottom)
        {
            step += Clock.Delta * speed;
            // Measured from startPos and not from the current position, which is why step
            // accumulates: at speed 1, half a second gives 0.5 units. MoveTowards stops at divePos
            // however large step grows.
            Owner.Position = Maths.MoveTowards(startPos, bottom.Position, step);
        }
    }

    private static void SetActive(bool active, params SceneObject?[] effects)
    {
        foreach (SceneObject? effect in effects)
        {
            effect?.ActiveSelf = active;
        }
    }

    private void TriggerEnter(OnTriggerEnterExitObserver observer, Collider other)
    {
        if (other.Owner.Tag != TRIGGERED_TAG || react)
        {
            return;
        }

        react = true;
        switch (reactionOnMan)
        {
            case BalanceReactionsEnum.Jump:
                Jump();
                break;
            case BalanceReactionsEnum.Surface:
                Surface();
                break;
            case BalanceReactionsEnum.Dive:
                Dive();
                break;
        }

        // Played for None as well, which matches no case above and so does nothing else.
        soundEventReceiver?.Play(wakeup);
    }

    // Diving, whether at the man's approach or at his fall.
    private void SinkAway(string trigger)
    {
        emojiController?.ShowWakeUpEmoji();
        SetActive(false, WEOnSurface, WeOnJump1, WeOnJump2);
        animator?.SetTrigger(trigger);
        isMove = true;
        SetActive(true, WEOnDive);
        // Keeps DiveOnFall from starting a second dive if the man falls after this one.
        onSurface = false;
        StartRoutine(WaitEyeOpenDelay());
    }

    private IEnumerator<Wait> JumpAfterDive()
    {
        yield return Wait.Seconds(jumpDelayAfterDive);
        Jump();
    }

    private IEnumerator<Wait> WaitEyeOpenDelay()
    {
        yield return Wait.Seconds(OpenEyeSeconds);
        soundEventReceiver?.Play(dive);
    }

    private IEnumerator<Wait> StartAnimatorDelay()
    {
        if (animator is null)
        {
            yield break;
        }

        // Kept so that the animator resumes at the speed it had, whatever that was.
        float speedBefore = animator.Speed;
        animator.Speed = 0;
        yield return Wait.Seconds(animatorDelay);
        animator.Speed = speedBefore;
    }

    private IEnumerator<Wait> LaughDelay()
    {
        yield return Wait.Seconds(animatorDelay);
        animator?.SetTrigger(ANIMATOR_PARAM_LAUGH);
    }
}
