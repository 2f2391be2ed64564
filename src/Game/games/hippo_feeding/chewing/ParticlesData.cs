namespace HippoFeeding;

/// <summary>A hippo's groups of effects, and the patterns that say when each plays.</summary>
public sealed class ParticlesData
{
    public ParticlesGroup[] particleGroups = [];
    public ParticleActionsPattern[] patterns = [];

    public ParticlesGroup? GetGroup(string id) => Array.Find(particleGroups, group => group.Id == id);

    /// <summary>The first pattern that suits an object and a head state.</summary>
    public ParticleActionsPattern? GetPattern(SpawnObjectTag kind, HippoHeadState state) => Array.Find(
        patterns, pattern => pattern.ObjectTags.Contains(kind) && pattern.PossibleHeadStates.Contains(state));
}
