namespace Shared.SoundPart;

/// <summary>Plays a sound for as long as the particle system on its object has its emission switched on.</summary>
public sealed class ParticleEmisionSound : Component
{
    public SoundEventReceiver soundEventReceiver = null!;
    public SoundEventConfig emittingSound = null!;

    private bool isEmittingSoundPlaying;
    private ParticleSystem particle = null!;

    protected override void OnCreate() => particle = Require<ParticleSystem>();

    protected override void OnLateFrame() => SetPlaying(particle.EmissionEnabled);

    protected override void OnDisabled() => SetPlaying(false);

    private void SetPlaying(bool isPlaying)
    {
        if (isPlaying == isEmittingSoundPlaying)
        {
            return;
        }

        isEmittingSoundPlaying = isPlaying;
        if (isPlaying)
        {
            soundEventReceiver.Play(emittingSound);
        }
        else
        {
            soundEventReceiver.Stop(emittingSound);
        }
    }
}
