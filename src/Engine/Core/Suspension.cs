namespace KeepersDay.Engine;

/// <summary>Which part of a world still runs while the rest stands still; see <see cref="Scene.SuspendAllBut"/>.</summary>
internal sealed class Suspension(World world)
{
    private SceneObject? awake;
    private int lastRunningFrame;

    public void Begin(SceneObject awakeRoot)
    {
        // One more frame runs, without time passing, so that everyone sees the fingers lift.
        awake = awakeRoot;
        lastRunningFrame = world.Time.Frame + 1;
        world.Time.IsHeld = true;
        world.TouchScreen.CancelAll();
    }

    public void End()
    {
        awake = null;
        world.Time.IsHeld = false;
        world.TouchScreen.CancelAll();
    }

    public bool Holds(Component component) =>
        awake is not null && world.Time.Frame > lastRunningFrame && !component.Owner.IsWithin(awake);
}
