/*
 * Each particle hit moves a deadline postDelay seconds ahead, and each late frame compares the
 * clock with it. The sound is started or stopped only when its state disagrees with the deadline,
 * so a steady jet does not restart the loop.
 */
using Shared.SoundPart;

namespace Elephant_Shower;

/// <summary>A prop that moves and sounds while water hits it, and a moment after.</summary>
public sealed class EsAnimationByParticle : Component, IParticleHitListener
{
    public const string ActionKey = "Action";

    public Animator animator = null!;
    public float postDelay = 0.25f;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? soundHitLoop;

    /// <summary>
    /// The lowest float lies before any clock time, so the prop rests until its first hit.
    /// </summary>
    [Transient]
    public float actionTime = float.MinValue;

    public void OnParticleHit(SceneObject other) => actionTime = Clock.Now + postDelay;

    protected override void OnLateFrame()
    {
        bool active = Clock.Now <= actionTime;
        animator.SetBool(ActionKey, active);
        if (soundEventReceiver is null)
        {
            return;
        }

        if (active && !soundEventReceiver.IsPlaying)
        {
            soundEventReceiver.Play(soundHitLoop);
        }
        else if (!active && soundEventReceiver.IsPlaying)
        {
            soundEventReceiver.Stop(soundHitLoop);
        }
    }
}
