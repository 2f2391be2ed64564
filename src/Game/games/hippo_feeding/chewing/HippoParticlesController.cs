/*
 * Remembers the latest food kind, pool name and head state that HippoController reports, and uses
 * them to pick a pattern whenever a moment is passed in. Actions of that pattern set for that
 * moment spawn their groups.
 */
namespace HippoFeeding;

/// <summary>Plays, at each moment of a chew, the effects that suit what is in the mouth.</summary>
public sealed class HippoParticlesController : Component
{
    public HippoController HippoController = null!;
    public ParticlesData particlesData = new();

    private SpawnObjectTag spawnObjectTag = SpawnObjectTag.Inedible;
    private string poolName = "";
    private HippoHeadState headState = HippoHeadState.AFK;

    public void OnAnimationEventStateChange(AnimationEventState moment)
    {
        foreach (ParticlesAction action in particlesData.GetPattern(spawnObjectTag, headState)?.Actions ?? [])
        {
            // The group is looked up before the moment is compared, so an unknown id is logged at
            // each moment, not just its own.
            if (particlesData.GetGroup(action.ParticleGroup) is not { } group)
            {
                Log.Error("Херово настроены группы партиклов");
            }
            else if (action.PlayState == moment)
            {
                group.InstantiateParticles(poolName);
            }
        }
    }

    protected override void OnCreate()
    {
        HippoController.OnObjectInMouth += OnObjectEnter;
        HippoController.OnHeadState += OnHeadState;
    }

    protected override void OnDestroyed()
    {
        HippoController.OnObjectInMouth -= OnObjectEnter;
        HippoController.OnHeadState -= OnHeadState;
    }

    private void OnObjectEnter(SpawnObjectTag kind, string name) => (spawnObjectTag, poolName) = (kind, name);

    private void OnHeadState(HippoHeadState state)
    {
        // A nose reaction keeps the earlier state, so the pattern chosen by it stays in force.
        if (state != HippoHeadState.NoseReaction)
        {
            headState = state;
        }
    }
}
