namespace KeepersDay.Content.Art;

/// <summary>Slides the knob of a switch to follow its toggle.</summary>
public sealed class SwitchLook : Component
{
    private Toggle toggle = null!;
    private Spring? slide;

    public UiRect Knob { get; set; } = null!;

    /// <summary>How far the knob goes to each side of the middle.</summary>
    public float Travel { get; set; }

    /// <summary>The green that lights the groove.</summary>
    public Image Lamp { get; set; } = null!;

    /// <summary>The sign that shows while the switch is on.</summary>
    public SceneObject OnMark { get; set; } = null!;

    public SceneObject OffMark { get; set; } = null!;

    protected override void OnCreate() => toggle = Require<Toggle>();

    // A panel opens with its switches already in place.
    protected override void OnEnabled() => slide = null;

    protected override void OnLateFrame()
    {
        float goal = toggle.IsOn ? 1 : 0;
        Spring spring = slide ?? new Spring(goal);
        float place = spring.Chase(goal);
        slide = spring;

        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = Maths.LerpUnclamped(-Travel, Travel, place) };
        Lamp.Alpha = place;
        OnMark.ActiveSelf = toggle.IsOn;
        OffMark.ActiveSelf = !toggle.IsOn;
    }
}
