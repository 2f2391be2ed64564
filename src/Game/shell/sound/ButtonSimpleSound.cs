namespace Shared.SoundPart;

/// <summary>Gives the button on its object a click.</summary>
public sealed class ButtonSimpleSound : Component, IChecked
{
    public SoundEventConfig onClickSoundEvent = null!;

    public void Check(ContentCheck check) => check.That(Get<Button>() is not null, "it needs a button on its object");

    protected override void OnFirstFrame()
    {
        Require<Button>().Clicked += () => Game.UiSoundEventReceiver.Play(onClickSoundEvent);
    }
}
