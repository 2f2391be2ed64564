namespace DrawLineAnimals;

/// <summary>One hint of the tutorial, shown until the keeper comes near its end.</summary>
public sealed class TutorialDrawLine
{
    public SceneObject Tutorial = null!;

    /// <summary>The hint is done once the keeper is within 2 of this point.</summary>
    public Vector3 EndPosition;
}
