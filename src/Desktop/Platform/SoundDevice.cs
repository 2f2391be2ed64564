/*
 * Keeps a queue of stereo float samples ahead of the default playback device. The constructor
 * decides once whether there is a stream. TopUp then measures what is still queued, compares it
 * with a lead that follows the length of the pictures, and mixes only the difference.
 */
using SDL;
using static SDL.SDL3;

namespace KeepersDay.Desktop;

/// <summary>Keeps the system's sound output supplied with the mix. With no device it does nothing.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    // Little is queued, so that a click is heard at once; more when the pictures are slow, so that none runs dry.
    private const double LeastLead = 0.06;
    private const double MostLead = 0.25;
    private const double LeadInPictures = 2.5;
    private const double LeadKeptPerPicture = 0.99;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Holds the longest lead, a bound that the clamp in TopUp keeps.
    /// </summary>
    private readonly float[] samples = new float[(int)(MostLead * SoundClip.SampleRate + 1) * Channels];
    private double lead = LeastLead;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream == null)
        {
            Log.Info($"Playing silently: {SDL_GetError()}");
            return;
        }

        // SDL opens such a stream paused, so nothing plays until this.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void TopUp(SoundOutput sound, double pictureSeconds)
    {
        if (stream == null)
        {
            return;
        }

        // A slow picture raises the lead at once, after which it shrinks by 1% a call: 0.05 s asks
        // for 0.125 s, and a following picture of 0.016 s keeps 0.12375 s.
        lead = Math.Clamp(Math.Max(pictureSeconds * LeadInPictures, lead * LeadKeptPerPicture), LeastLead, MostLead);
        int queued = SDL_GetAudioStreamQueued(stream) / sizeof(float) / Channels;
        int wanted = (int)(lead * SoundClip.SampleRate) - Math.Max(queued, 0);
        if (wanted > 0)
        {
            sound.Mix(samples.AsSpan(0, wanted * Channels));
            fixed (float* first = samples)
            {
                SDL_PutAudioStreamData(stream, (nint)first, wanted * Channels * sizeof(float));
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
