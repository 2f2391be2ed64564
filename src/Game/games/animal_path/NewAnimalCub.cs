/*
 * Switches a cub between waiting and meeting on the static Animal.MakeLastStep event, and turns it
 * towards its parent frame by frame in between. ParentMakeLastStep leads to Meet when the parent
 * arrives and to TeleportToCenter when it is taken away; meetparent records which of the two
 * holds. Each path starts MoodLater, which waits and then checks meetparent again before it swaps
 * the cry and its sound loop for the happy one, or back. OnFrame turns the cub only while
 * canRotate is set and the meeting clip's time has run out.
 */
using Shared.SoundPart;

namespace AnimalPath;

/// <summary>
/// A cub that waits in its goal: it cries until its parent comes, turns to follow the parent's walk, meets it on the
/// spot and is happy, and goes back to waiting when the parent is teleported away.
/// </summary>
public sealed class NewAnimalCub : Component
{
    public const string ANIMATOR_PARAM_MEETING = "Meeting";
    public const string ANIMATOR_PARAM_ROTATE = "Turn";
    public const string ANIMATOR_PARAM_CHANGE_IDLE = "GhangeIdle";

    private const float FirstMoodDelay = 2;
    private const float FullChance = 100;

    public Animals AnimalType;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 1;

    public Animator? animator;
    public SceneObject? routeTransform;
    public SceneObject? rootTransform;
    public AnimationClip? MeetingAnimationClip;
    public SceneObject? cryEffect;
    public SceneObject? happyEffect;
    public float happyEmojiDelay = 1.4f;
    public float sadEmojiDelay = 1;

    /// <summary>Seconds between the cries, and between the happy calls.</summary>
    public float delayBetwenSadEmoji = 10;

    /// <summary>Percent.</summary>
    public float changeIdleChance = 30;

    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? sadMonkeyCub;
    public SoundEventConfig? happyMonkeyCub;
    public SoundEventConfig? sadAlpacaCub;
    public SoundEventConfig? happyAlpacaCub;
    public SoundEventConfig? sadLionCub;
    public SoundEventConfig? happyLionCub;

    public bool changeIdle;
    /// <summary>
    /// Seconds since the meeting began, compared with animationTime in OnFrame.
    /// </summary>
    public float deltaTime;
    public float animationTime;
    public SceneObject? parentTransform;
    public Animal? parentAnimal;
    public bool isMoving;
    /// <summary>
    /// False from the meeting until TeleportToCenter, so the cub keeps its pose even after the clip
    /// has ended.
    /// </summary>
    public bool canRotate;
    public bool meetparent;
    /// <summary>
    /// The turn animation is on. FollowParentsWalk compares it with the parent's walk to notice a
    /// start or a stop.
    /// </summary>
    public bool rotate;
    public Quaternion targetLookDirection = Quaternion.Identity;

    private Routine? sadLoop;
    private Routine? happyLoop;

    /// <summary>
    /// The event reaches every subscribed cub for any animal, so the type picks out the cub
    /// concerned. The subscription lasts until destruction, hence the check that the cub is active.
    /// A false makeLastStep matters only after a meeting; otherwise the cub is already waiting.
    /// </summary>
    public void ParentMakeLastStep(Animals finishedAnimal, bool makeLastStep, Direction parentDirection)
    {
        if (!IsActiveAndEnabled || finishedAnimal != AnimalType)
        {
            return;
        }

        if (makeLastStep)
        {
            Meet(parentDirection);
        }
        else if (meetparent)
        {
            // Cleared before TeleportToCenter, whose delayed cry plays only if this is false when
            // the wait ends.
            meetparent = false;
            ChanceToChangeIdle();
            animator?.SetBool(ANIMATOR_PARAM_MEETING, false);
            TeleportToCenter();
        }
    }

    /// <summary>Called by the idle clips' events.</summary>
    public void AnimatorEventChangeIdle() => ChanceToChangeIdle();

    public void PlayHappySound() => soundEventReceiver?.Play(AnimalType switch
    {
        Animals.Alpaca => happyAlpacaCub,
        Animals.Lion => happyLionCub,
        Animals.Monkey => happyMonkeyCub,
        _ => null,
    });

    public void PlaySadSound() => soundEventReceiver?.Play(AnimalType switch
    {
        Animals.Alpaca => sadAlpacaCub,
        Animals.Lion => sadLionCub,
        Animals.Monkey => sadMonkeyCub,
        _ => null,
    });

    /// <summary>A draw from 0 to 100 at or below the chance flips the idle variant.</summary>
    public void ChanceToChangeIdle()
    {
        // The variant is toggled, not chosen: with the default 30, a draw of 25 flips it and a
        // draw of 60 leaves it, and a second success brings the first variant back.
        if (Rng.Range(0, FullChance) <= changeIdleChance)
        {
            changeIdle = !changeIdle;
            animator?.SetBool(ANIMATOR_PARAM_CHANGE_IDLE, changeIdle);
        }
    }

    protected override void OnFirstFrame()
    {
        Animal.MakeLastStep += ParentMakeLastStep;
        // Looked up once; the last animal of the cub's type on the field counts as the parent.
        // Without a controller, a field or a match the parent stays null, and OnFrame skips the
        // turning.
        parentAnimal = Scene.Find<InputController3D>()?.CurrentGameField?.AnimalsOnField.LastOrDefault(each => each.currentAnimal == AnimalType);
        parentTransform = parentAnimal?.Owner;
        canRotate = true;
        StartRoutine(FirstMood());
    }

    /// <summary>
    /// A static event would otherwise keep calling the destroyed cub.
    /// </summary>
    protected override void OnDestroyed() => Animal.MakeLastStep -= ParentMakeLastStep;

    protected override void OnFrame()
    {
        // Holds everything below until the meeting clip's length has passed. Without a clip the
        // length is 0 and the hold ends on the first frame.
        if (isMoving)
        {
            deltaTime += Clock.Delta;
            if (deltaTime < animationTime)
            {
                return;
            }

            isMoving = false;
        }

        if (canRotate && parentTransform is { } parent)
        {
            targetLookDirection = Rotations.Look((parent.Position - Owner.Position).Flat);
            FollowParentsWalk();
            // The turn is limited by the frame's length: at the default speed of 1, a frame of
            // 0.02 s allows 0.02 degrees.
            Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, targetLookDirection, rotationSpeed * Clock.Delta);
        }
    }

    /// <summary>
    /// Acts only on a change of the parent's walk, so the animator is set and the idle variant
    /// drawn once per start or stop, not each frame. A missing parent counts as standing.
    /// </summary>
    private void FollowParentsWalk()
    {
        bool isWalking = parentAnimal?.isMooving == true;
        if (isWalking && !rotate)
        {
            rotate = true;
            animator?.SetBool(ANIMATOR_PARAM_ROTATE, true);
        }
        else if (!isWalking && rotate)
        {
            rotate = false;
            animator?.SetBool(ANIMATOR_PARAM_ROTATE, false);
            ChanceToChangeIdle();
        }
    }

    private void Meet(Direction parentDirection)
    {
        RouteTurn.ChangeRouteDirection(routeTransform, parentDirection);
        isMoving = true;
        // Ended here because canRotate, cleared below, keeps FollowParentsWalk from running and
        // switching the turn animation off.
        rotate = false;
        animator?.SetBool(ANIMATOR_PARAM_ROTATE, false);
        cryEffect?.ActiveSelf = false;
        StartRoutine(MoodLater(happyEffect, happyEmojiDelay));
        deltaTime = 0;
        animationTime = MeetingAnimationClip?.Length ?? 0;
        canRotate = false;
        meetparent = true;
        animator?.SetBool(ANIMATOR_PARAM_MEETING, true);
    }

    /// <summary>Off and on again, which ends the cub's routines and restarts its animator, back in its place.</summary>
    private void TeleportToCenter()
    {
        Owner.ActiveSelf = false;
        rootTransform?.LocalPosition = Vector3.Zero;
        rootTransform?.LocalRotation = Quaternion.Identity;
        if (parentTransform is { } parent)
        {
            // Faces the parent in one step while hidden, instead of turning at rotationSpeed.
            Owner.Rotation = Rotations.Look((parent.Position - Owner.Position).Flat);
        }

        // Has to come before the new routine is started, since switching off ends the cub's
        // routines.
        Owner.ActiveSelf = true;
        // The parent may leave during the meeting clip; the rest of its time must not delay the
        // turning.
        isMoving = false;
        canRotate = true;
        happyEffect?.ActiveSelf = false;
        StartRoutine(MoodLater(cryEffect, sadEmojiDelay));
    }

    private IEnumerator<Wait> FirstMood()
    {
        yield return Wait.Seconds(FirstMoodDelay);
        cryEffect?.ActiveSelf = true;
        sadLoop = StartRoutine(SoundLoop(PlaySadSound));
    }

    /// <summary>
    /// The effect passed in names the mood, and meetparent must still agree after the wait, or
    /// nothing happens. The other mood's loop is stopped so that the two sounds do not overlap.
    /// With both effects null the comparisons still hold, so meetparent alone decides which sound
    /// plays.
    /// </summary>
    private IEnumerator<Wait> MoodLater(SceneObject? effect, float delay)
    {
        yield return Wait.Seconds(delay);
        if (effect == happyEffect && meetparent)
        {
            effect?.ActiveSelf = true;
            sadLoop?.Stop();
            happyLoop = StartRoutine(SoundLoop(PlayHappySound));
        }
        else if (effect == cryEffect && !meetparent)
        {
            effect?.ActiveSelf = true;
            happyLoop?.Stop();
            sadLoop = StartRoutine(SoundLoop(PlaySadSound));
        }
    }

    /// <summary>
    /// Plays at once and then after each delay, without end; it stops only through its Routine or
    /// with the cub's other routines.
    /// </summary>
    private IEnumerator<Wait> SoundLoop(Action play)
    {
        while (true)
        {
            play();
            yield return Wait.Seconds(delayBetwenSadEmoji);
        }
    }
}
