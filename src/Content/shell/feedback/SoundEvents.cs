using Shared.SoundPart;
using static Shared.SoundPart.SoundEventConfig;

namespace KeepersDay.Content.Shell;

/// <summary>Sound events in a line each, and the receivers that play them.</summary>
public static class SoundEvents
{
    // Keeps a heap of simultaneous hits from adding up to one loud bang.
    private const float LeastGap = 0.04f;

    /// <summary>Semitones above the first note, in the key of all the game's sounds.</summary>
    private static readonly int[] Scale = [0, 2, 4, 7, 9, 12, 14, 16];

    public static SoundEventConfig Once(SoundClip clip, float volume = 1) => OneOf([clip], volume);

    /// <summary>Plays one of the clips at random.</summary>
    public static SoundEventConfig OneOf(SoundClip[] clips, float volume = 1) =>
        OneShot(clips, volume, ClipSelectionType.Random);

    /// <summary>Plays the clip a little higher or lower at random, so that repeats do not tire.</summary>
    public static SoundEventConfig Varied(SoundClip clip, float volume = 1) =>
        OneOf([Transposed(clip, -2), clip, Transposed(clip, 2)], volume);

    /// <summary>Plays the clip a note higher each time, until the receiver resets the event.</summary>
    public static SoundEventConfig Rising(SoundClip clip, float volume = 1) =>
        OneShot([.. Scale.Select(semitones => Transposed(clip, semitones))], volume, ClipSelectionType.Sequence);

    /// <summary>Sounds until it is stopped, on a channel of its own so that no other event cuts it off.</summary>
    public static SoundEventConfig Loop(SoundClip clip, float volume = 1, SoundClip? start = null, SoundClip? ending = null)
    {
        return new SoundEventConfig
        {
            Name = clip.Name,
            SoundChannel = new SoundChannelConfig(),
            ClipSets = [Part(ClipSetOrderType.Start, start), Part(ClipSetOrderType.Loop, clip), Part(ClipSetOrderType.Ending, ending)],
        };

        ClipSet Part(ClipSetOrderType order, SoundClip? part) =>
            new() { OrderType = order, VolumeScale = volume, Clips = part is null ? [] : [part] };
    }

    /// <summary>A receiver that falls silent with its object. Use one for loops, which must end with the scene.</summary>
    public static SoundEventReceiver AddSoundReceiver(this SceneObject owner) => owner.Add(new SoundEventReceiver());

    /// <summary>Plays an event at the beat's start.</summary>
    public static Storyboard Sound(this Storyboard storyboard, SoundEventConfig sound) =>
        storyboard.Signal(() => Shared.Game.GlobalSoundEventReceiver.Play(sound));

    /// <summary>Gives the usual click to each button in the tree that has no sound yet.</summary>
    public static T WithClickSounds<T>(this T root)
        where T : Entity
    {
        foreach (Button button in root.GetAllInChildren<Button>(includeInactive: true))
        {
            if (button.Get<ButtonSimpleSound>() is null)
            {
                button.Owner.Add(new ButtonSimpleSound { onClickSoundEvent = ShellSounds.Click });
            }
        }

        return root;
    }

    private static SoundEventConfig OneShot(SoundClip[] clips, float volume, ClipSelectionType selection)
    {
        var set = new ClipSet { PlayType = ClipSetPlayType.OneShot, VolumeScale = volume, ClipSelectionType = selection, Clips = clips };
        var sound = new SoundEventConfig { Name = clips[0].Name, ClipSets = [set] };
        sound.LockRules = [new LockRule(sound, LeastGap)];
        return sound;
    }

    private static SoundClip Transposed(SoundClip clip, int semitones)
    {
        string name = $"{clip.Name} {semitones:+0;-0}";
        float speed = MathF.Pow(2, semitones / 12f);
        return semitones == 0
            ? clip
            : Bakery.Get(name, () => new SoundClip(name, clip.Length / speed, () => Resample(clip, speed), clip.Channels));
    }

    private static float[] Resample(SoundClip clip, float speed)
    {
        ReadOnlySpan<float> source = clip.Samples;
        int channels = clip.Channels;
        float[] samples = new float[(int)((source.Length / channels - 2) / speed) * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            float frame = i / channels * speed;
            int before = (int)frame * channels + i % channels;
            samples[i] = Maths.Lerp(source[before], source[before + channels], frame % 1);
        }

        return samples;
    }
}
