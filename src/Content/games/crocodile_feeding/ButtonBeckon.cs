using global::CrocodileFeeding;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>Makes the rope button swell gently whenever a press would run the rope, so the player sees it is their turn.</summary>
internal sealed class ButtonBeckon : Component
{
    private const float Swell = 0.12f;

    /// <summary>Swells a second.</summary>
    private const float Pace = 1.6f;

    private float beat;

    public CHSMechanism button = null!;

    private bool TakesAPress => button.Enabled && button.isActive && !button.buttonPressed && (!button.oneWayMechanism || button.waitPrees);

    protected override void OnFrame()
    {
        beat = TakesAPress ? beat + Clock.Delta * Pace : 0;
        float swell = Swell * (1 - MathF.Cos(beat * 2 * MathF.PI)) / 2;
        Owner.LocalScale = new Vector3(1 + swell, 1, 1 + swell);
    }
}
