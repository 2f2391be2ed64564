/*
 * Runs a state machine fed by particle hits. StartNextState is the one place where targetState
 * becomes currentState; it is reached from OnEnabled, from a routine that has ended, from
 * StartFinishMove and from UpdateStateBreak. Hits only raise flags during the frame; OnLateFrame
 * turns them into the water sound and the two timers, clears them, and then lets UpdateStateBreak
 * judge the timers. OnCreate collects the places the routines choose from and attaches the hit
 * handlers.
 */
using Shared.Helpers;
using Shared.SoundPart;

namespace Elephant_Shower;

/// <summary>
/// Decides where the shower animal goes and what it does: it offers itself to the water, then runs off to hide,
/// breaking either off early when showered too long or left dry too long. Nearly clean, it plays one mood scene;
/// clean, it walks to a finish place. Each state is a routine, and only one runs at a time.
/// </summary>
public sealed partial class EsAnimalAIController : Component
{
    private const string WaterTag = "Water";
    /// <summary>
    /// Seconds the sound runs on after the last water hit, which bridges short gaps between
    /// particles.
    /// </summary>
    private const float HitSoundLinger = 0.5f;
    private const float MoodRatio = 0.18f;

    public NavigationAgent navMeshAgent = null!;
    public EsAnimalController animalController = null!;
    public float normalSpeed = 1;
    public float normalAngularSpeed = 90;
    public float normalAcceleration = 1.5f;
    public float fastSpeed = 3;
    public float fastAngularSpeed = 180;
    public float fastAcceleration = 3;
    /// <summary>
    /// Mood scenes allowed each time the component is enabled.
    /// </summary>
    public int moodStateCount = 1;
    public int hideRepeatCount = 2;
    public int showerRepeatCount = 2;
    public State startState = State.None;
    public SceneObject? finishCleanObject;
    public ParticleSystem[] finishFxs = [];
    public bool breakShowerState = true;
    public float breakShowerTime = 0.5f;
    /// <summary>
    /// Added for each earlier break, so the animal bears the water longer each time: by default 0.5
    /// s, then 0.7 s, then 0.9 s.
    /// </summary>
    public float breakShowerAditionalTime = 0.2f;
    public bool breakHideState = true;
    public float breakHideTime = 4;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? soundWaterHit;

    /// <summary>
    /// The clock time at which the sound is to stop; 0 means that it is not playing.
    /// </summary>
    [Transient]
    public float soundWaterHitEndTime;

    [Transient]
    public List<SceneObject> openPoints = [];

    [Transient]
    public List<SceneObject> hidenPoints = [];

    [Transient]
    public List<SceneObject> finishPoints = [];

    [Transient]
    public List<SceneObject> moodPoints = [];

    public float rotationSpeed = 60;

    /// <summary>
    /// Raised by any particle and used for the timers; the water flag below needs the tag and
    /// drives only the sound.
    /// </summary>
    [Transient]
    public bool hasParticleHitOnThisFrame;

    [Transient]
    public bool hasWaterParticleHitOnThisFrame;

    [Transient]
    public State currentState;

    [Transient]
    public State targetState;

    [Transient]
    public int currentMoodStateCount;

    /// <summary>
    /// Adds up all hits in the state, dry gaps or not, whereas the dry time below starts over at
    /// each hit.
    /// </summary>
    [Transient]
    public float showerTimeAtThisState;

    [Transient]
    public float noShowerTimeAtThisState;

    [Transient]
    public int breakShowerCount;

    /// <summary>
    /// The clock time up to which UpdateStateBreak holds back.
    /// </summary>
    [Transient]
    public float breakLockTime;

    public enum State
    {
        None = 0,
        WantHide = 1,
        WantShower = 2,
        WantMood = 3,
        StartingMood = 10,
        Finish = 100,
    }

    /// <summary>
    /// Only ever extends the lock: if it runs to 12, a delay of 1 set at 10 leaves it at 12. It
    /// does not hold back StartFinishMove or a routine that moves on by itself.
    /// </summary>
    public void SetBreakLockTime(float delay) => breakLockTime = MathF.Max(breakLockTime, Clock.Now + delay);

    /// <summary>
    /// Takes effect at once, whatever the lock; the animations are reset because the state cut off
    /// may be in the middle of one.
    /// </summary>
    public void StartFinishMove()
    {
        animalController.ResetAnimations();
        targetState = State.Finish;
        StartNextState();
    }

    protected override void OnCreate()
    {
        openPoints = EsPoint.FindPointTransforms(EsPoint.PointTypes.OpenPlace);
        hidenPoints = EsPoint.FindPointTransforms(EsPoint.PointTypes.HidenPlace);
        finishPoints = EsPoint.FindPointTransforms(EsPoint.PointTypes.FinishPoint);
        moodPoints = EsPoint.FindPointTransforms(EsPoint.PointTypes.MoodPlace);
        foreach (Collider collider in GetAllInChildren<Collider>())
        {
            collider.Owner.GetOrAddComponent<OnParticleCollisionObserver>()!.OnHit += OnParticleHit;
        }
    }

    protected override void OnEnabled()
    {
        currentState = State.None;
        // With the default None, StartNextState runs the opening mood.
        targetState = startState;
        currentMoodStateCount = moodStateCount;
        StartNextState();
    }

    protected override void OnLateFrame()
    {
        UpdateWaterHitSound();
        if (hasParticleHitOnThisFrame)
        {
            showerTimeAtThisState += Clock.Delta;
            noShowerTimeAtThisState = 0;
        }
        else
        {
            noShowerTimeAtThisState += Clock.Delta;
        }

        hasParticleHitOnThisFrame = hasWaterParticleHitOnThisFrame = false;
        // Comes last, so that it judges timers that already include this frame.
        UpdateStateBreak();
    }

    /// <summary>
    /// Raising flags makes the number of hits irrelevant: one particle or fifty in a frame add the
    /// same Clock.Delta.
    /// </summary>
    private void OnParticleHit(SceneObject other)
    {
        hasParticleHitOnThisFrame = true;
        hasWaterParticleHitOnThisFrame |= other.Tag == WaterTag;
    }

    private void StartNextState()
    {
        // Also ends the routine that called this through StartFollowingState, which is why that
        // call stands last in each state.
        StopAllRoutines();
        showerTimeAtThisState = noShowerTimeAtThisState = 0;
        navMeshAgent.IsStopped = false;
        currentState = targetState;
        Log.Info($"Start next State:{currentState}");
        IEnumerator<Wait>? routine = currentState switch
        {
            State.None or State.StartingMood => State_StartingMood(),
            State.WantHide => State_Hide(),
            State.WantShower => State_WantShower(),
            State.WantMood => State_Mood(),
            State.Finish => State_Finish(),
            _ => null,
        };
        if (currentState == State.WantMood)
        {
            // Counted at the start, so with the default of 1 the next UpdateStateBreak finds 0 and
            // does not start the scene over.
            currentMoodStateCount--;
        }

        if (routine is null)
        {
            Log.Error($"Can't run state: {currentState}");
            return;
        }

        StartRoutine(routine);
    }

    private void StartFollowingState()
    {
        // Showering leads to hiding; the opening, hiding and the mood scene all lead to showering.
        targetState = currentState == State.WantShower ? State.WantHide : State.WantShower;
        StartNextState();
    }

    private void UpdateWaterHitSound()
    {
        if (soundEventReceiver is null)
        {
            return;
        }

        if (hasWaterParticleHitOnThisFrame)
        {
            // Only the first hit starts the sound, and later ones move its end: hits at 10.0 and
            // 10.3 let it run until just after 10.8.
            if (soundWaterHitEndTime <= 0)
            {
                soundEventReceiver.Play(soundWaterHit);
            }

            soundWaterHitEndTime = Clock.Now + HitSoundLinger;
        }
        else if (soundWaterHitEndTime > 0 && Clock.Now > soundWaterHitEndTime)
        {
            soundWaterHitEndTime = 0;
            soundEventReceiver.Stop(soundWaterHit);
        }
    }

    private void UpdateStateBreak()
    {
        if (currentState == State.Finish || Clock.Now <= breakLockTime)
        {
            return;
        }

        State? next = null;
        // Tested first, so a mood scene that is due takes precedence over both other breaks and
        // can interrupt any state but the finish.
        if (currentMoodStateCount > 0 && EsFinishUI.CurrentRatio is < MoodRatio)
        {
            next = State.WantMood;
        }
        else if (breakShowerState && currentState == State.WantShower
            && showerTimeAtThisState > breakShowerTime + breakShowerAditionalTime * breakShowerCount)
        {
            breakShowerCount++;
            next = State.WantHide;
        }
        else if (breakHideState && currentState == State.WantHide && noShowerTimeAtThisState > breakHideTime)
        {
            next = State.WantShower;
        }

        if (next is { } state)
        {
            animalController.ResetAnimations();
            targetState = state;
            StartNextState();
        }
    }
}
