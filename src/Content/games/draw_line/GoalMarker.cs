namespace KeepersDay.Content.Games.DrawLine;

/// <summary>Carries the one goal of the level to its own place when its stage begins.</summary>
internal sealed class GoalMarker : Component
{
    public SceneObject goal = null!;

    protected override void OnEnabled() => goal.Position = Owner.Position;
}
