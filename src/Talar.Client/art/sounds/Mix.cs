namespace Talar.Client.Art;

/// <summary>A sound being built from struck things: each voice starts at a time in seconds and dies away.</summary>
sealed class Mix
{
    const float AttackSamples = 0.0015f * Sound.SampleRate;
    const float FadeSamples = 0.03f * Sound.SampleRate;

    readonly float[] samples;

    Mix(float seconds) => samples = new float[(int)(seconds * Sound.SampleRate)];

    /// <summary>A sound scaled so that its loudest sample is <paramref name="peak"/>, and faded so that it ends without a click.</summary>
    public static Sound Of(float seconds, float peak, Action<Mix> play) => new(() =>
    {
        var mix = new Mix(seconds);
        play(mix);
        var gain = peak / mix.samples.Max(Math.Abs);
        var last = mix.samples.Length - 1;
        return [.. mix.samples.Select((sample, i) => sample * gain * Math.Min(1, (last - i) / FadeSamples))];
    });

    /// <summary>A hammered course of strings, tuned a hair apart so that it shimmers.</summary>
    public void Santur(float at, float hertz, float level = 1)
    {
        for (var harmonic = 1; harmonic <= 6; harmonic++)
        {
            var strength = level / MathF.Pow(harmonic, 1.3f);
            var decay = 0.34f / MathF.Sqrt(harmonic);
            Tone(at, hertz * harmonic * 0.999f, strength, decay);
            Tone(at, hertz * harmonic * 1.0015f, strength * 0.7f, decay);
        }
    }

    /// <summary>Glass or a small bell, whose overtones are not harmonic.</summary>
    public void Chime(float at, float hertz, float decay, float level = 1)
    {
        Tone(at, hertz, level, decay);
        Tone(at, hertz * 2.76f, level * 0.18f, decay / 3);
    }

    /// <summary>Something hard on a wooden board.</summary>
    public void Knock(float at, float hertz, float level = 1)
    {
        Tone(at, hertz, level, 0.011f);
        Tone(at, hertz * 1.83f, level * 0.5f, 0.006f);
        Tone(at, 210, level * 0.45f, 0.022f);
        Noise(at, 4000, level, 0.004f);
    }

    public void Tone(float at, float hertz, float level, float decay)
    {
        // Each sample of a sine follows from the two before it. That is cheap enough to make a tune on the frame that first plays it.
        var step = Math.Tau * hertz / Sound.SampleRate;
        var (factor, previous, current) = (2 * Math.Cos(step), -Math.Sin(step), 0.0);
        Strike(at, level, decay, () =>
        {
            (previous, current) = (current, (factor * current) - previous);
            return (float)current;
        });
    }

    /// <summary>A hiss with little in it above <paramref name="cutoff"/> hertz.</summary>
    public void Noise(float at, float cutoff, float level, float decay)
    {
        var random = new Random((int)(at * Sound.SampleRate));
        var follow = 1 - MathF.Exp(-MathF.Tau * cutoff / Sound.SampleRate);
        var (once, twice) = (0f, 0f);
        Strike(at, level, decay, () =>
        {
            once += follow * ((random.NextSingle() * 2) - 1 - once);
            return twice += follow * (once - twice);
        });
    }

    void Strike(float at, float level, float decay, Func<float> nextSample)
    {
        // After seven time constants a voice is 60 dB down, and no longer heard.
        var start = (int)(at * Sound.SampleRate);
        var length = Math.Min(samples.Length - start, (int)(7 * decay * Sound.SampleRate));
        var fall = MathF.Exp(-1 / (decay * Sound.SampleRate));
        for (var i = 0; i < length; i++, level *= fall)
        {
            samples[start + i] += level * (i < AttackSamples ? i / AttackSamples : 1) * nextSample();
        }
    }
}
