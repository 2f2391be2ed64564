namespace KeepersDay.Content.Sound;

/// <summary>
/// A stretch of mono sound on the workbench. It starts as a tone, a buzz or noise, and each further step changes it
/// in place. Whatever varies is given as a function of progress through the wave, 0..1; pitches are in hertz.
/// </summary>
public sealed class Wave
{
    private const float Rate = SoundClip.SampleRate;
    private const float Onset = 0.004f;

    private Wave(float seconds) => Samples = new float[(int)MathF.Round(seconds * Rate)];

    public float[] Samples { get; }

    public float Seconds => Samples.Length / Rate;

    public static Wave Silence(float seconds) => new(seconds);

    public static Wave Tone(float seconds, float pitch, params float[] overtones) => Tone(seconds, _ => pitch, overtones);

    /// <summary>A sine, with overtones of the given strengths at two, three and more times its pitch.</summary>
    public static Wave Tone(float seconds, Func<float, float> pitch, params float[] overtones)
    {
        double phase = 0;
        return new Wave(seconds).Process((_, progress) =>
        {
            phase = (phase + pitch(progress) / Rate) % 1;
            float angle = (float)phase * MathF.Tau;
            float sample = MathF.Sin(angle);
            for (int i = 0; i < overtones.Length; i++)
            {
                sample += overtones[i] * MathF.Sin(angle * (i + 2));
            }

            return sample;
        });
    }

    /// <summary>A sawtooth, the raw stuff of voices and motors. Its jump is rounded so that it does not alias.</summary>
    public static Wave Buzz(float seconds, Func<float, float> pitch)
    {
        float phase = 0.5f;
        return new Wave(seconds).Process((_, progress) =>
        {
            float step = pitch(progress) / Rate;
            phase = (phase + step) % 1;
            float afterJump = MathF.Max(0, 1 - phase / step);
            float beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
        });
    }

    public static Wave Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        return new Wave(seconds).Process((_, _) => random.NextSingle() * 2 - 1);
    }

    /// <summary>A slide between two pitches that the ear hears as even.</summary>
    public static Func<float, float> Glide(float from, float to) => progress => from * MathF.Pow(to / from, progress);

    /// <summary>A smooth line through evenly spaced pitches.</summary>
    public static Func<float, float> Contour(params float[] pitches) =>
        Curve.Through([.. pitches.Select((pitch, i) => (i / (pitches.Length - 1f), pitch))]).Evaluate;

    /// <summary>Wobbles a pitch by a fraction of itself, so many times over the wave.</summary>
    public static Func<float, float> Vibrato(Func<float, float> pitch, float times, float depth) =>
        progress => pitch(progress) * (1 + depth * MathF.Sin(progress * times * MathF.Tau));

    /// <summary>Starts at once and dies away; the higher the damping, the drier.</summary>
    public Wave Struck(float damping = 4)
    {
        float onset = Onset * Rate / Samples.Length;
        return Shaped(progress => MathF.Min(progress / onset, 1) * MathF.Exp(-damping * progress) * (1 - progress));
    }

    /// <summary>Fades in over the first share of its length and out over the last.</summary>
    public Wave Swelling(float rise = 0.2f, float fall = 0.5f) =>
        Shaped(progress => Maths.SmoothStep(0, rise, progress) * Maths.SmoothStep(1, 1 - fall, progress));

    /// <summary>Dips in loudness so many times over the wave.</summary>
    public Wave Fluttering(float times, float depth = 1) =>
        Shaped(progress => 1 - depth * (0.5f + 0.5f * MathF.Cos(progress * times * MathF.Tau)));

    public Wave Shaped(Func<float, float> loudness) => Process((sample, progress) => sample * loudness(progress));

    public Wave LowPass(float cutoff) => Filter(_ => cutoff, sharpness: 0.7f, isBand: false);

    public Wave BandPass(float centre, float sharpness = 1) => Filter(_ => centre, sharpness, isBand: true);

    public Wave BandPass(Func<float, float> centre, float sharpness = 1) => Filter(centre, sharpness, isBand: true);

    /// <summary>Speaks the wave through a mouth with two resonances: low and low is "oo", high and low "ah".</summary>
    public Wave Voiced(Func<float, float> first, Func<float, float> second)
    {
        Wave upper = Silence(Seconds).Mix(0, this).BandPass(second, sharpness: 5);
        return BandPass(first, sharpness: 3).Mix(0, upper, 0.6f);
    }

    /// <summary>Adds another wave from a time in seconds on. What overhangs the end comes round to the start.</summary>
    public Wave Mix(float time, Wave other, float gain = 1)
    {
        int start = (int)MathF.Round(time * Rate);
        for (int i = 0; i < other.Samples.Length; i++)
        {
            Samples[(start + i) % Samples.Length] += other.Samples[i] * gain;
        }

        return this;
    }

    /// <summary>Folds the last seconds over the first, so that an even sound repeats with no seam.</summary>
    public Wave Looped(float overlap)
    {
        var loop = new Wave(Seconds - overlap);
        int folded = Samples.Length - loop.Samples.Length;
        Array.Copy(Samples, loop.Samples, loop.Samples.Length);
        for (int i = 0; i < folded; i++)
        {
            (float rising, float falling) = MathF.SinCos(MathF.PI / 2 * i / folded);
            loop.Samples[i] = Samples[i] * rising + Samples[loop.Samples.Length + i] * falling;
        }

        return loop;
    }

    /// <summary>Centres the wave on silence and scales it so that its loudest sample is the given one.</summary>
    public Wave Levelled(float peak)
    {
        float mean = Samples.Average();
        float gain = peak / Samples.Max(sample => MathF.Abs(sample - mean));
        return Process((sample, _) => (sample - mean) * gain);
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    private Wave Filter(Func<float, float> frequency, float sharpness, bool isBand)
    {
        float bandState = 0;
        float lowState = 0;
        return Process((sample, progress) =>
        {
            float g = MathF.Tan(MathF.PI * frequency(progress) / Rate);
            float band = (g * (sample - lowState) + bandState) / (1 + g * (g + 1 / sharpness));
            float low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return isBand ? band / sharpness : low;
        });
    }

    private Wave Process(Func<float, float, float> change)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] = change(Samples[i], i / (Samples.Length - 1f));
        }

        return this;
    }
}
