namespace MonkeyRun;

/// <summary>
/// Marks a track object with its kind, or a turn marker with the line to settle on after the turn. Turn markers and
/// the stop point answer the first monkey or ape only.
/// </summary>
public sealed class Obstacle : Component, ITriggerListener
{
    public ObstacleType type;

    /// <summary>On a turn marker: the runner lines up with this point's sideways coordinate after the turn.</summary>
    public SceneObject? centerPos;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<Monkey>() is null && other.Owner.Get<GiantApe>() is null)
        {
            return;
        }

        if (Owner.Tag is GiantApe.TAG_TURN_RIGHT or GiantApe.TAG_TURN_LEFT || type == ObstacleType.StopPoint)
        {
            Get<BoxCollider>()?.Enabled = false;
        }

        Enabled = false;
    }
}
