namespace Talar.Engine;

/// <summary>A short mono sound, synthesised the first time it is heard.</summary>
public sealed class Sound(Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(synthesise);

    /// <summary>Samples between -1 and 1.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;
}
