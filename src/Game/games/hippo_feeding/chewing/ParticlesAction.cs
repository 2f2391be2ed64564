namespace HippoFeeding;

/// <summary>The id of a group of effects, and the moment at which it plays.</summary>
public sealed record ParticlesAction(string ParticleGroup, AnimationEventState PlayState);
