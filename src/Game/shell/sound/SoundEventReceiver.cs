namespace Shared.SoundPart;

/// <summary>Plays sound events, with one source for each channel. An event of none is ignored.</summary>
public sealed partial class SoundEventReceiver : Component
{
    public SoundSource? defaultChannelAudioSource;
    public ChannelAudioSource[] channelAudioSources = [];

    [Transient]
    private readonly Dictionary<SoundChannelConfig, ChannelController> channels = [];

    [Transient]
    private ChannelController? defaultChannel;

    /// <summary>Whether any channel is playing a main clip; one-shots do not count.</summary>
    public bool IsPlaying => AnyChannel(null, static (channel, _) => channel.IsPlaying);

    /// <summary>Starts the event afresh, in place of whatever its channel was playing.</summary>
    public void Play(SoundEventConfig? soundEvent)
    {
        if (soundEvent is not null)
        {
            Init();
            GetChanelFor(soundEvent)?.Play(soundEvent);
        }
    }

    /// <summary>Ends the event with its ending clip, if it is still its channel's active event.</summary>
    public void Stop(SoundEventConfig? soundEvent)
    {
        if (soundEvent is not null)
        {
            GetChanelFor(soundEvent)?.Stop(soundEvent);
        }
    }

    /// <summary>Makes the event's clip sequences start again from their first clips.</summary>
    public void Reset(SoundEventConfig? soundEvent)
    {
        if (soundEvent is not null)
        {
            GetChanelFor(soundEvent)?.Reset(soundEvent);
        }
    }

    public bool IsPlay(SoundEventConfig? soundEvent)
    {
        return soundEvent is not null && AnyChannel(soundEvent, static (channel, asked) => channel.ActiveEvent == asked);
    }

    protected override void OnCreate() => Init();

    private void Init()
    {
        if (defaultChannel is not null)
        {
            return;
        }

        defaultChannelAudioSource ??= AddSource();
        defaultChannel = new ChannelController(this, defaultChannelAudioSource);
        foreach (ChannelAudioSource pair in channelAudioSources)
        {
            if (pair is { SoundChannel: { } channel, AudioSource: { } source })
            {
                channels[channel] = new ChannelController(this, source);
            }
        }
    }

    private ChannelController? GetChanelFor(SoundEventConfig soundEvent)
    {
        if (soundEvent.SoundChannel is not { } named)
        {
            return defaultChannel;
        }

        if (!channels.TryGetValue(named, out ChannelController? channel))
        {
            channels[named] = channel = new ChannelController(this, AddSource());
        }

        return channel;
    }

    private SoundSource AddSource()
    {
        return Owner.Add(new SoundSource { Group = UserProgress.GameConfig.SoundGlobalConfig.SfxAudioMixerGroup });
    }

    private bool AnyChannel(SoundEventConfig? asked, Func<ChannelController, SoundEventConfig?, bool> test)
    {
        foreach (ChannelController channel in channels.Values)
        {
            if (test(channel, asked))
            {
                return true;
            }
        }

        return defaultChannel is not null && test(defaultChannel, asked);
    }

    public readonly record struct ChannelAudioSource(SoundChannelConfig? SoundChannel, SoundSource? AudioSource);
}
