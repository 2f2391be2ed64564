namespace FoodSlicer;

/// <summary>Pushes the two halves of a cut apart, once the cut has settled, and holds each uncut a while.</summary>
internal static class SliceForces
{
    public static IEnumerator<Wait> AddForceWithDelay(
        SliceResult result, Vector3 push, float strength, ForceMode mode, float velocityFactor)
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Push(result.Positive, push * strength, mode, velocityFactor);
        Push(result.Negative, -push * strength, mode, velocityFactor);
    }

    private static void Push(SceneObject? half, Vector3 force, ForceMode mode, float velocityFactor)
    {
        if (!half.IsAlive())
        {
            return;
        }

        if (half.Get<RigidBody>() is { } body)
        {
            body.Velocity *= velocityFactor;
            body.AddForce(force, mode);
        }

        half.Get<FoodSlicer>()?.StartLockDelay();
    }
}
