namespace CrocodileFeeding;

/// <summary>The keeper's boots, spat out after he has been swallowed. Their clip ends by removing them.</summary>
public sealed class Boots : Component
{
    public const string ANIMATOR_PARAM_THROUGH_SCREEN = "ThroughScreen";

    public Animator? animator;

    /// <summary>They fly at the screen rather than to the side.</summary>
    public bool throughScreen;

    public void AnimationEventDestroyBoots() => Scene.Destroy(Owner);

    protected override void OnCreate() => animator?.SetBool(ANIMATOR_PARAM_THROUGH_SCREEN, throughScreen);
}
