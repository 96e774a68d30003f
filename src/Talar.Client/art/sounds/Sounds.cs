namespace Talar.Client.Art;

/// <summary>Every sound of the game.</summary>
static class Sounds
{
    /// <summary>A card slides in and lands on felt.</summary>
    public static Sound Card { get; } = Mix.Of(0.18f, 0.45f, mix =>
    {
        mix.Noise(0, 5000, 0.35f, 0.02f);
        mix.Noise(0.028f, 2600, 1.5f, 0.014f);
        mix.Tone(0.028f, 165, 0.3f, 0.018f);
    });

    public static Sound Chat { get; } = Mix.Of(0.55f, 0.3f, mix =>
    {
        mix.Chime(0, Note(7), 0.06f, 0.8f);
        mix.Chime(0.09f, Note(12), 0.09f);
    });

    /// <summary>A run up the santur that ends on a tremolo and a chord.</summary>
    public static Sound Win { get; } = Mix.Of(2.2f, 0.55f, mix =>
    {
        Run(mix, 0.085f, -5, 0, 2, 4, 5, 7, 11, 12, 12, 12);
        mix.Santur(0.9f, Note(-12));
        mix.Santur(0.92f, Note(4), 0.7f);
        mix.Santur(0.94f, Note(12));
    });

    public static Sound LevelUp { get; } = Mix.Of(1.6f, 0.55f, mix =>
    {
        mix.Tone(0, 98, 2.2f, 0.13f);
        mix.Noise(0, 900, 4, 0.06f);
        Run(mix, 0.07f, 0, 4, 7, 12);
        mix.Chime(0.3f, Note(19), 0.2f);
        mix.Chime(0.4f, Note(24), 0.25f);
    });

    /// <summary>Glass cracks, and its shards fall.</summary>
    public static Sound HeartBreak { get; } = Mix.Of(0.9f, 0.45f, mix =>
    {
        mix.Noise(0, 7000, 2, 0.035f);
        mix.Tone(0, 130, 0.7f, 0.05f);
        foreach (var (at, hertz) in new[] { (0f, 2960), (0.03f, 3730), (0.09f, 2490), (0.14f, 3140), (0.22f, 2090), (0.33f, 1760), (0.45f, 1480) })
        {
            mix.Chime(at, hertz, 0.06f, 0.6f - at);
        }
    });

    /// <summary>Two dice bounce ever faster and come to rest.</summary>
    public static Sound Dice { get; } = Mix.Of(0.6f, 0.5f, mix =>
    {
        for (var bounce = 0; bounce < 6; bounce++)
        {
            var left = MathF.Pow(0.7f, bounce);
            mix.Knock(0.45f * (1 - left), 1500 + (bounce % 3 * 170), left);
            mix.Knock(0.04f + (0.5f * (1 - left)), 1950 - (bounce % 2 * 230), left * 0.8f);
        }
    });

    public static Sound Checker { get; } = Mix.Of(0.16f, 0.5f, mix =>
    {
        mix.Knock(0, 820);
        mix.Knock(0.035f, 1050, 0.25f);
    });

    /// <summary>The pitch this many semitones above the D that all the tunes are in.</summary>
    static float Note(int semitones) => 587.33f * MathF.Pow(2, semitones / 12f);

    static void Run(Mix mix, float pace, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            // The two hammers alternate, and the left one is the lighter.
            mix.Santur(i * pace, Note(notes[i]), i % 2 == 0 ? 0.8f : 0.6f);
        }
    }
}
