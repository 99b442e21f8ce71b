namespace Mainspring.Packer.Sound;

/// <summary>Plays a score into 16-bit mono samples.</summary>
internal static class Synthesizer
{
    /// <summary>The rate of the engine's mixer, which does not resample.</summary>
    public const int SampleRate = 44100;

    /// <summary>Room after the last bar, for the longest note and its echoes to die away in.</summary>
    private const int TailSamples = 16 * SampleRate;

    /// <summary>The strength of a note against that of a bar's first.</summary>
    private const double Unaccented = 0.78;

    /// <summary>The notes of a chord follow each other by 14 ms, as the pins of a cylinder do.</summary>
    private const int ChordSpread = SampleRate * 14 / 1000;

    /// <exception cref="FormatException">The score holds a mistake.</exception>
    public static short[] Render(Score score)
    {
        if (score.Voices.Select(voice => voice.Bars().Length).Distinct().ToArray() is not [var bars])
            throw new FormatException("all voices must have the same number of bars.");

        var barSamples = score.BarSeconds * SampleRate;
        var length = (int)(bars * barSamples);
        var mix = new float[length + TailSamples];
        foreach (var voice in score.Voices)
            Play(voice, barSamples, mix);
        Reverb.Apply(mix, (float)score.Room);

        return score.Loops ? Quantize(Wrap(mix, length), score.Peak) : TrimSilence(Quantize(mix, score.Peak));
    }

    private static void Play(Voice voice, double barSamples, float[] mix)
    {
        var struck = new Dictionary<double, float[]>();
        foreach (var (bar, words) in voice.Bars().Index())
        {
            foreach (var (step, word) in words.Index())
            {
                var start = (int)((bar + (double)step / words.Length) * barSamples);
                var level = voice.Level * (step == 0 ? 1 : Unaccented);
                foreach (var (place, hertz) in voice.Pitches(word).Index())
                {
                    if (!struck.TryGetValue(hertz, out var note))
                        struck[hertz] = note = voice.Instrument.Strike(hertz);
                    Add(note, (float)level, mix, start + place * ChordSpread);
                }
            }
        }
    }

    private static void Add(float[] note, float level, float[] mix, int start)
    {
        var length = Math.Min(note.Length, mix.Length - start);
        for (var i = 0; i < length; i++)
            mix[start + i] += note[i] * level;
    }

    /// <summary>Lays the tail under the beginning, so that the last sample leads into the first like any other.</summary>
    private static float[] Wrap(float[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    private static short[] Quantize(float[] mix, double peak)
    {
        var gain = peak * short.MaxValue / Math.Max(mix.Max(), -mix.Min());
        return Array.ConvertAll(mix, sample => (short)Math.Round(sample * gain));
    }

    private static short[] TrimSilence(short[] samples) =>
        samples[..(samples.AsSpan().LastIndexOfAnyExcept((short)0) + 1)];
}
