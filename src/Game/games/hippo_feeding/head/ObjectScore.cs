namespace HippoFeeding;

/// <summary>The points for one eaten object of a kind, before the combo multiplies them.</summary>
public sealed record ObjectScore(SpawnObjectTag Tag, int Score);
