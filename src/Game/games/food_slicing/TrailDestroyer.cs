namespace FoodSlicer;

/// <summary>Lets a finished stroke's trail fade out wholly, then removes it.</summary>
public sealed class TrailDestroyer : Component
{
    private TrailRenderer? trail;

    /// <summary>Hands a trail over for removal; one without a trail renderer goes at once.</summary>
    public static void Retire(SceneObject trailObject)
    {
        TrailRenderer? renderer = trailObject.GetInChildren<TrailRenderer>();
        if (renderer is null)
        {
            Scene.Destroy(trailObject);
            return;
        }

        trailObject.Add(new TrailDestroyer { trail = renderer });
    }

    protected override void OnFrame()
    {
        if (trail is null || trail.PointCount == 0)
        {
            Scene.Destroy(Owner);
        }
    }
}
