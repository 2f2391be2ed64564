namespace FoodSlicer;

/// <summary>A bowl or a plate: food that falls in lands somewhere in its fold zone, and may be held still there.</summary>
public sealed class FoodCatcher : Component, ITriggerListener
{
    public const string FoodTag = "Food";

    public Collider? foldZone;
    public bool deactivatePhysic;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != FoodTag)
        {
            return;
        }

        if (deactivatePhysic)
        {
            other.Owner.Get<Collider>()?.Enabled = false;
            other.Owner.Get<RigidBody>()?.IsKinematic = true;
        }

        if (foldZone is not null)
        {
            other.Owner.Position = GetFoldPosition(foldZone.Bounds);
        }
    }

    private static Vector3 GetFoldPosition(Bounds zone)
    {
        float r1 = Rng.Value, r2 = Rng.Value, r3 = Rng.Value;
        return zone.Center + new Vector3(r1 - 0.5f, r2 - 0.5f, r3 - 0.5f) * zone.Size;
    }
}
