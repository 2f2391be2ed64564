using Shared.SoundPart;

namespace Shared;

/// <summary>A toggle with one look for on and another for off.</summary>
public sealed class CustomToggle : Toggle
{
    public SceneObject? enabledGraphic;
    public SceneObject? disabledGraphic;
    public SoundEventConfig? onClickSoundEvent;

    protected override void OnFirstFrame()
    {
        ValueChanged += Apply;
        Apply(IsOn);
    }

    private void Apply(bool isOn)
    {
        enabledGraphic?.ActiveSelf = isOn;
        disabledGraphic?.ActiveSelf = !isOn;
        Game.UiSoundEventReceiver.Play(onClickSoundEvent);
    }
}
