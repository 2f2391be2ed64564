namespace Shared.SoundPart;

/// <summary>A sound effect: which clips play, in what order and how loud, and which events it holds back.</summary>
public sealed class SoundEventConfig : Asset
{
    /// <summary>None means the receiver's default channel.</summary>
    public SoundChannelConfig? SoundChannel;

    public ClipSet[] ClipSets = [];
    public LockRule[] LockRules = [];

    public sealed class ClipSet
    {
        public ClipSetPlayType PlayType;
        public ClipSetOrderType OrderType;
        public float VolumeScale = 1f;
        public ClipSelectionType ClipSelectionType;
        public SoundClip[] Clips = [];
    }

    /// <summary>Keeps an event, which may be this one, off the same channel for some seconds of real time.</summary>
    public readonly record struct LockRule(SoundEventConfig? EventToLock, float LockTime);
}
