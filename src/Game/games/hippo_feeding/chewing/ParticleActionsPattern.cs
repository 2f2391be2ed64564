namespace HippoFeeding;

/// <summary>What plays while one of these kinds is in the mouth and the head is in one of these states.</summary>
public sealed class ParticleActionsPattern
{
    public SpawnObjectTag[] ObjectTags = [];
    public HippoHeadState[] PossibleHeadStates = [];
    public ParticlesAction[] Actions = [];
}
