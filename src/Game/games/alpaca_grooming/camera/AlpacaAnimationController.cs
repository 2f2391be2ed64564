/*
 * Keeps a working reaction going for as long as PlayActivity is called often enough, and drops it
 * once the calls stop. Each call pushes the lock time forward, and OnLateFrame switches the
 * animator's bool off when that time has come. The cheer runs apart from this: DoHappy clears
 * HappyAnimEnded, and the animation event sets it.
 */
namespace Alpaca_haircut_objects;

/// <summary>Drives the alpaca's animator: a random reaction while it is worked on, and the cheer after a stage.</summary>
public sealed class AlpacaAnimationController : Component
{
    public const string ActiveIndex = "ActiveIndex";
    public const string ActiveBool = "ActiveBool";
    public const string Happy = "Happy";

    private const int Reactions = 3;

    public float activityMinDelay = 0.3f;
    public Animator? animator;

    private float activityLockTime;
    private int? currentPlayIndex;

    public bool HappyAnimEnded { get; private set; }

    public void PlayActivity()
    {
        activityLockTime = Clock.Now + activityMinDelay;
        // A reaction already playing is only prolonged; another is picked after OnLateFrame has
        // ended this one.
        if (currentPlayIndex.HasValue)
        {
            return;
        }

        currentPlayIndex = Rng.Range(0, Reactions);
        animator?.SetInt(ActiveIndex, currentPlayIndex.Value);
        animator?.SetBool(ActiveBool, true);
    }

    public void DoHappy()
    {
        HappyAnimEnded = false;
        animator?.SetTrigger(Happy);
    }

    /// <summary>The animation event at the end of the cheer.</summary>
    public void HappyAnimatedEnded() => HappyAnimEnded = true;

    protected override void OnCreate() => animator ??= Owner.Get<Animator>();

    protected override void OnLateFrame()
    {
        if (Clock.Now >= activityLockTime && currentPlayIndex.HasValue)
        {
            animator?.SetBool(ActiveBool, false);
            currentPlayIndex = null;
        }
    }
}
