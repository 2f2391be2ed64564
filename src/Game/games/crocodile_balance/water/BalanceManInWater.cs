/*
 * Shows the caught man in the water and sets off the next try. SetManPos places him below the
 * given point and starts Pull, which reveals him after a delay, adds the water effect and has the
 * spawner bring a new man. While isVisiable is set, OnLateFrame lifts him and keeps the effect
 * over him, until SpawnNewMan runs HideMan.
 */
using Shared.SoundPart;
using Shared.Vibro;

namespace CrocodileBalance;

/// <summary>The fallen man in the crocodiles' grip: he shows a moment after the splash, is tugged about and rises.</summary>
public sealed class BalanceManInWater : Component
{
    private const float SplashHeight = 0.2f;
    private const float BelowContact = 1;

    public float surfacingSpeed = 1;
    public float delayUnderWater = 1;
    public float waterEffectDelay = 0.5f;
    public Animator? manTugAnimator;
    public SceneObject? manRig;
    public SceneObject? waterEffect;
    public SceneObject? bodyPos;
    public BalanceSpawner? spawner;

    /// <summary>World height to which it rises.</summary>
    public float targetY = 0.1f;

    public VibroPatternConfig? pullManInWater;
    public SoundEventConfig? pullOutSound;
    public SoundEventReceiver? soundEventReceiver;
    public bool isVisiable;

    public void SetManPos(Vector3 newPos)
    {
        // Starts a unit lower so that he has a way to rise: from contact at height 0 he climbs
        // from -1 to about 0.1.
        Owner.Position = new Vector3(newPos.X, newPos.Y - BelowContact, newPos.Z);
        StartRoutine(Pull());
    }

    public void HideMan()
    {
        manTugAnimator?.Enabled = false;
        pullManInWater?.Stop();
        manTugAnimator?.Reset();
        manRig?.ActiveSelf = false;
        waterEffect?.ActiveSelf = false;
        isVisiable = false;
    }

    protected override void OnFirstFrame()
    {
        spawner?.SpawnNewMan += HideMan;
        manTugAnimator?.Enabled = false;
        pullManInWater?.Stop();
    }

    protected override void OnDestroyed() => spawner?.SpawnNewMan -= HideMan;

    protected override void OnLateFrame()
    {
        if (!isVisiable)
        {
            return;
        }

        if (waterEffect is { } effect && bodyPos is { } body)
        {
            // Follows the body sideways but stays at a fixed height, so his tugging and rising
            // don't lift it.
            effect.Position = new Vector3(body.Position.X, SplashHeight, body.Position.Z);
        }

        // The last step may carry him slightly past targetY, after which he stays there.
        if (Owner.Position.Y < targetY)
        {
            Owner.Position += Vector3.Up * (surfacingSpeed * Clock.StepLength);
        }
    }

    private IEnumerator<Wait> Pull()
    {
        yield return Wait.Seconds(delayUnderWater);
        manTugAnimator?.Enabled = true;
        pullManInWater?.Play();
        manRig?.ActiveSelf = true;
        isVisiable = true;
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(waterEffectDelay);
        waterEffect?.ActiveSelf = true;
        if (spawner is not null)
        {
            // Run on the spawner, so the wait for the next man belongs to that component and not
            // to this one.
            spawner.StartRoutine(spawner.SpawnAfterDelay());
        }

        soundEventReceiver?.Play(pullOutSound);
    }
}
