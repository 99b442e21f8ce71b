namespace Mainspring.Engine.Sound;

/// <summary>Sums a scene's sources. The host pulls samples on the scene's thread; with no device, nobody does.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    internal List<AudioSource> Sources { get; } = [];

    /// <summary>Fills <paramref name="output"/> with the next mono samples, each from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var source in Sources)
            source.MixInto(output);
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }
}
