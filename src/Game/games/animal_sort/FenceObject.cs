namespace AnimalsSort;

/// <summary>One swinging gate: its pivot, its speeds and its poses.</summary>
public sealed class FenceObject
{
    public SceneObject FenceRotation = null!;

    /// <summary>The share of the way that it turns a second, as do the two below.</summary>
    public float SpeedRotation;

    public float SpeedRotationRecoil;

    /// <summary>The settle back from the overshoot.</summary>
    public float SpeedRotationRecoil1;

    /// <summary>A pose keyed <c>Left</c> and one keyed <c>Direct</c>; the right-hand direction uses the second.</summary>
    public MoveFenceSettings[] MoveFenceSettings = [];

    /// <summary>Takes "Enlarge" when a swing starts and "Reduce" when it arrives.</summary>
    public Animator? AnimatorHand;
}
