/*
 * Shows the splash objects for two seconds after each dive with the keeper; the dive event sets a
 * countdown that OnFrame runs down.
 */
namespace CrocodileFeeding;

/// <summary>Splashes that show for a moment when the crocodile dives with the keeper.</summary>
public sealed class WaterParicles : Component
{
    private const float ShowTime = 2;

    public SceneObject[] Particles = [];
    public float time;

    protected override void OnCreate() => CrocodileControllerWaterScene.OnDiveWithMan += OnDiveWithMan;

    protected override void OnDestroyed() => CrocodileControllerWaterScene.OnDiveWithMan -= OnDiveWithMan;

    protected override void OnFrame()
    {
        // The countdown starts at zero, so the first frame already hides the splashes; another
        // dive restarts the two seconds instead of adding to them.
        time -= Clock.Delta;
        if (time <= 0)
        {
            Show(false);
        }
    }

    private void OnDiveWithMan()
    {
        Show(true);
        time = ShowTime;
    }

    private void Show(bool on)
    {
        foreach (SceneObject particles in Particles)
        {
            particles.ActiveSelf = on;
        }
    }
}
