/*
 * Watches a particle effect from a routine that runs on the pool, not on the effect, and pushes
 * the effect back when it has finished.
 */
namespace Shared;

public static class ObjectsPoolHelper
{
    /// <summary>Hands a popped effect back to the pool once its last particle has died.</summary>
    public static void AutoPushToPoolParticle(this SceneObject? effect) =>
        ObjectsPool.Instance.StartRoutine(Watch(effect));

    /// <summary>
    /// A null effect is passed on as a null object, which Watch logs.
    /// </summary>
    public static void AutoPushToPoolParticle(this ParticleSystem? effect) => AutoPushToPoolParticle(effect?.Owner);

    private static IEnumerator<Wait> Watch(SceneObject? effect)
    {
        if (!effect.IsAlive())
        {
            Log.Error("Can't overwatch null object!");
            yield break;
        }

        if (effect.Get<ParticleSystem>() is not { } particles)
        {
            Log.Error("Can't overwatch non particle object!");
            yield break;
        }

        yield return Wait.Seconds(particles.Duration);
        // The effect may be destroyed during any wait, so it is checked again here and before the
        // push.
        while (effect.IsAlive() && !particles.IsFinished)
        {
            yield return Wait.NextFrame;
        }

        if (effect.IsAlive())
        {
            ObjectsPool.Push(effect);
        }
    }
}
