namespace AnimalPath;

/// <summary>
/// The curves of an animal's last step: its own into the goal, and its cub's towards it. Both are cubic Bézier curves
/// through the world positions of four objects.
/// </summary>
public sealed class Route : Component
{
    public Animals animal;

    /// <summary>The cub's curve.</summary>
    public SceneObject[] controlPoints = [];

    /// <summary>The parent's last step.</summary>
    public SceneObject[] controlPointsParent = [];

    public Vector3 gizmosPosition;
    public Vector3 gizmosParentPosition;

    /// <summary>B(t) = (1 − t)³·P0 + 3t(1 − t)²·P1 + 3t²(1 − t)·P2 + t³·P3, also for t outside 0 to 1.</summary>
    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
    }
}
