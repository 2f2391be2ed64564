namespace CrocodileFeeding;

/// <summary>
/// Where the hold input, the keepers and the crocodiles talk. The fields outlive a scene, so whoever wires a scene
/// object to them unwires it when the object is destroyed.
/// </summary>
public static class CrocodileEvents
{
    /// <summary>True when the finger goes down or swipes towards the jaws, false when it lifts or swipes away.</summary>
    public static Action<bool>? OnPressed;

    /// <summary>Hands the keeper figure to physics; the argument says whether he is being sucked in.</summary>
    public static Action<bool>? OnEnableRagdoll;

    /// <summary>The moment of a bite at which the keeper is pulled by his arm.</summary>
    public static Action? OnPullBody;

    /// <summary>The crocodile starts eating, in the given way.</summary>
    public static Action<EatingAnimType>? OnStartEating;
}
