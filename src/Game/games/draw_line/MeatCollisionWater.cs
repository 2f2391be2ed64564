/*
 * Plays effects and takes apart the meat object that owns it. Touching water shows a splash and
 * switches the owner off, while eating runs as a routine that removes child objects in three
 * bites. Both DestroyEat and Finish start that same routine, which counts down from the last child
 * and uses DestroyObj for each removal. Effects come from the object pool, so without a pool
 * instance no effect is shown, but the portions still go.
 */
using HippoFeeding;
using Shared.SoundPart;

namespace DrawLineAnimals;

/// <summary>The keeper's meat: a piece that falls into water splashes and is gone; a served portion goes in three bites.</summary>
public sealed class MeatCollisionWater : Component, ITriggerListener
{
    private const float EatingStart = 2.3f;
    private const int PortionsABite = 3;
    private const int Bites = 3;

    public SceneObject? particleStart;
    public SceneObject? particleWater;
    public SceneObject? particleFinish;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? sound;

    /// <summary>Seconds before each bite.</summary>
    public float TimeFinishEat;

    /// <summary>Reads false; set, it starts the eating.</summary>
    public bool DestroyEat
    {
        get => false;
        set
        {
            if (value)
            {
                StartRoutine(DestroyMeatEnumerator(EatingStart));
            }
        }
    }

    public void Finish() => StartRoutine(DestroyMeatEnumerator(EatingStart));

    public void DestroyObj(int i)
    {
        if (i >= 0 && i <= Owner.ChildCount - 1 && Owner.Children[i].IsAlive())
        {
            Scene.Destroy(Owner.Children[i]);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == ManAnimationController.WaterTag && particleWater is not null)
        {
            Spawn(particleWater, Owner.Position);
            Owner.ActiveSelf = false;
        }
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void OnFirstFrame()
    {
        if (particleStart is not null)
        {
            Spawn(particleStart, Owner.Position);
        }
    }

    private static void Spawn(SceneObject template, Vector3 at) =>
        ObjectPool.Instance?.SpawnFromPool(template.Get<PoolName>()?.Name, template, at, Quaternion.Identity);

    private IEnumerator<Wait> DestroyMeatEnumerator(float time)
    {
        Get<SoundSource>()?.Enabled = true;
        // Counting down from the last child takes the highest indices first. With nine children, i
        // starts at 8 and the bites remove 8 to 6, 5 to 3 and 2 to 0.
        int i = Owner.ChildCount - 1;
        yield return Wait.Seconds(time);
        for (int bite = 0; bite < Bites; bite++)
        {
            yield return Wait.Seconds(TimeFinishEat);
            bool isLast = bite == Bites - 1;
            // Read before the portions go. The effect marks the next portion left, i - 3, but the
            // last bite leaves none of the nine, so it uses i - 2, the lowest one about to be
            // removed.
            Vector3? at = particleFinish is not null && ObjectPool.Instance is not null ? PortionAt(isLast ? i - 2 : i - 3) : null;
            for (int portion = 0; portion < PortionsABite; portion++)
            {
                DestroyObj(i - portion);
            }

            i -= PortionsABite;
            soundEventReceiver?.Play(sound);
            if (at is { } spot)
            {
                Spawn(particleFinish!, spot);
            }
        }
    }

    private Vector3? PortionAt(int index) => index >= 0 && index < Owner.ChildCount ? Owner.Children[index].Position : null;
}
