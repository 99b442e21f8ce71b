namespace Mainspring.Packer.Sound;

/// <summary>Something plucked or struck: a few pure tones that start together and die away, each at its own rate.</summary>
/// <param name="AttackSeconds">How long the sound takes to rise. The longer, the softer the touch.</param>
/// <param name="Partials">Its tones.</param>
internal sealed record Instrument(double AttackSeconds, Instrument.Partial[] Partials)
{
    public const double ConcertPitch = 440;

    private const double HighestHertz = 12_000;

    /// <summary>After this many decay times a tone is 80 dB down, and can end unnoticed.</summary>
    private const double AudibleDecays = 9.2;

    /// <summary>The samples of one note, until it has died away.</summary>
    public float[] Strike(double hertz)
    {
        // A short tine rings for less time than a long one.
        var stretch = Math.Sqrt(ConcertPitch / hertz) * Synthesizer.SampleRate;
        var samples = new float[(int)(Partials.Max(partial => partial.Decay) * stretch * AudibleDecays)];
        foreach (var (ratio, level, decay) in Partials.Where(partial => partial.Ratio * hertz < HighestHertz))
            AddTone(samples, ratio * hertz, level, decay * stretch);

        var attack = Math.Min(samples.Length, (int)(AttackSeconds * Synthesizer.SampleRate));
        for (var i = 0; i < attack; i++)
            samples[i] *= (1 - MathF.Cos(MathF.PI * i / attack)) / 2;
        return samples;
    }

    private static void AddTone(float[] samples, double hertz, double level, double decaySamples)
    {
        // A point that spirals inwards by one step a sample traces a dying sine.
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Synthesizer.SampleRate);
        var shrink = Math.Exp(-1 / decaySamples);
        var (x, y) = (level, 0.0);
        var length = Math.Min(samples.Length, decaySamples * AudibleDecays);
        for (var i = 0; i < length; i++)
        {
            samples[i] += (float)y;
            (x, y) = ((x * cos - y * sin) * shrink, (x * sin + y * cos) * shrink);
        }
    }

    /// <param name="Ratio">Its frequency as a multiple of the note's.</param>
    /// <param name="Level">How loud it starts.</param>
    /// <param name="Decay">The seconds in which it falls to 1/e, for a note at concert pitch.</param>
    internal sealed record Partial(double Ratio, double Level, double Decay);
}
