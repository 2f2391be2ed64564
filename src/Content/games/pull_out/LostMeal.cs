using KeepersDay.Content.Art;
using Pull_Out;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>
/// Watches one stage for food that has fallen out of the cabinet without reaching its animal: in the bin, it can never
/// arrive, and nothing but a restart can win the stage. Once such food has lain still for a moment, the restart button
/// swells and shrinks until it is used.
/// </summary>
internal sealed class LostMeal : Component
{
    private const float Patience = 1.5f;
    private const float Still = 0.1f;

    public PullOutFinishReactionTracker tracker = null!;
    public SceneObject[] meal = [];
    public PullOutRestartButton restart = null!;
    public Button button = null!;

    /// <summary>Below this height in the stage, food has left the cabinet.</summary>
    public float floor;

    private float lostFor;

    public bool IsBeckoning { get; private set; }

    protected override void OnFrame()
    {
        lostFor = IsLost() ? lostFor + Clock.Delta : 0;
        bool beckons = lostFor >= Patience;
        if (beckons != IsBeckoning)
        {
            IsBeckoning = beckons;
            button.Pulses(beckons ? 0.12f : 0, seconds: 0.8f);
        }
    }

    private bool IsLost() => restart.isActive && restart.Owner.IsActive && !tracker.IsCompleted
        && meal.Any(food => !food.Require<PullOutReactTraker>().IsReacted && food.IsActive
            && Owner.ToLocal(food.Position).Y < floor && food.Require<RigidBody>().Velocity.Length() < Still);
}
