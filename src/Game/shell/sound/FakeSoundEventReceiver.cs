namespace Shared.SoundPart;

/// <summary>Takes sound events and plays nothing.</summary>
public sealed class FakeSoundEventReceiver : Component
{
    public void Play(SoundEventConfig? soundEvent)
    {
    }

    public void Stop(SoundEventConfig? soundEvent)
    {
    }
}
