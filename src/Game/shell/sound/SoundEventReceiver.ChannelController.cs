using static Shared.SoundPart.SoundEventConfig;

namespace Shared.SoundPart;

public sealed partial class SoundEventReceiver
{
    /// <summary>One channel: an event's one-shots, then its start clip, its loop and, when stopped, its ending.</summary>
    private sealed class ChannelController(SoundEventReceiver receiver, SoundSource audioSource)
    {
        private readonly Dictionary<SoundEventConfig, float> lockTimes = [];
        private readonly Dictionary<ClipSet, int> sequenceCounters = [];
        private Routine? soundEventCroutine;

        public SoundEventConfig? ActiveEvent { get; private set; }

        public bool IsPlaying => audioSource.Clip is not null && audioSource.IsPlaying;

        public void Play(SoundEventConfig soundEvent)
        {
            if (lockTimes.TryGetValue(soundEvent, out float lockedUntil) && lockedUntil > Clock.RealNow)
            {
                return;
            }

            soundEventCroutine?.Stop();
            soundEventCroutine = receiver.StartRoutine(Playing(soundEvent));
            foreach (LockRule rule in soundEvent.LockRules)
            {
                if (rule.EventToLock is not null)
                {
                    lockTimes[rule.EventToLock] = Clock.RealNow + rule.LockTime;
                }
            }
        }

        public void Stop(SoundEventConfig soundEvent)
        {
            if (soundEvent != ActiveEvent)
            {
                return;
            }

            PlayMain(soundEvent, ClipSetOrderType.Ending);
            soundEventCroutine?.Stop();
            soundEventCroutine = null;
            ActiveEvent = null;
        }

        public void Reset(SoundEventConfig soundEvent)
        {
            foreach (ClipSet set in soundEvent.ClipSets)
            {
                sequenceCounters.Remove(set);
            }
        }

        private IEnumerator<Wait> Playing(SoundEventConfig soundEvent)
        {
            if (soundEvent.ClipSets.Length == 0)
            {
                ActiveEvent = null;
                yield break;
            }

            ActiveEvent = soundEvent;
            FireOneShots(soundEvent);
            if (PlayMain(soundEvent, ClipSetOrderType.Start) is { Length: > 0f } start)
            {
                yield return Wait.RealSeconds(start.Length);
            }

            if (PlayMain(soundEvent, ClipSetOrderType.Loop) is null)
            {
                ActiveEvent = null;
            }
        }

        private void FireOneShots(SoundEventConfig soundEvent)
        {
            foreach (ClipSet set in soundEvent.ClipSets)
            {
                if (set is { PlayType: ClipSetPlayType.OneShot, Clips.Length: > 0 } && GetClip(set) is { } clip)
                {
                    audioSource.PlayOneShot(clip, set.VolumeScale);
                }
            }
        }

        /// <summary>Silences the main clip, and plays the event's first set for that stage if it has one.</summary>
        private SoundClip? PlayMain(SoundEventConfig soundEvent, ClipSetOrderType stage)
        {
            audioSource.Clip = null;
            foreach (ClipSet set in soundEvent.ClipSets)
            {
                if (set is { PlayType: ClipSetPlayType.Default, Clips.Length: > 0 } && set.OrderType == stage)
                {
                    audioSource.Loops = stage == ClipSetOrderType.Loop;
                    audioSource.Volume = set.VolumeScale;
                    audioSource.Clip = GetClip(set);
                    audioSource.Play();
                    break;
                }
            }

            return audioSource.Clip;
        }

        private SoundClip? GetClip(ClipSet set)
        {
            switch (set.ClipSelectionType)
            {
                case ClipSelectionType.Random:
                    return Rng.Pick(set.Clips);
                case ClipSelectionType.Sequence:
                    sequenceCounters[set] = sequenceCounters.GetValueOrDefault(set, -1) + 1;
                    return set.Clips[sequenceCounters[set] % set.Clips.Length];
                default:
                    return null;
            }
        }
    }
}
