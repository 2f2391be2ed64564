using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>A log that the swamp's slow current carries across the water, bobbing as it goes.</summary>
internal static class DriftingLog
{
    /// <summary>Metres a second: slow enough to stay in the water for a whole level.</summary>
    private const float Current = 0.06f;

    public static void AddTo(SceneObject stage, Vector3 at, float heading)
    {
        SceneObject log = Timber.Log.AddTo(stage, at, yaw: heading, scale: 0.7f);
        log.Add(new DragSimulation
        {
            speed = Current,
            sinusoid = true,
            minHeight = at.Y - 0.03f,
            maxHeight = at.Y + 0.02f,
            delay = new Vector2(0.6f, 1.6f),
        });
    }
}
