namespace Mainspring.Packer.Sound;

/// <summary>A small, soft room, after Schroeder: echoes side by side, then filters that smear them.</summary>
internal static class Reverb
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    private const double Seconds = 1.6;

    /// <summary>How much of the treble each wall swallows.</summary>
    private const float Damping = 0.4f;

    private const float Diffusion = 0.6f;

    // In samples; primes, so that no two echoes keep falling together.
    private static readonly int[] EchoDelays = [1123, 1291, 1447, 1613, 1783, 1951];
    private static readonly int[] SmearDelays = [523, 211, 79];

    public static void Apply(float[] samples, float amount)
    {
        var room = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, room, delay);
        foreach (var delay in SmearDelays)
            Smear(room, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += room[i] * amount / EchoDelays.Length;
    }

    private static void AddEchoes(float[] source, float[] room, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (Seconds * Synthesizer.SampleRate));
        var line = new float[delay];
        float dulled = 0;
        for (var i = 0; i < source.Length; i++)
        {
            ref var echo = ref line[i % delay];
            room[i] += echo;
            dulled = echo + (dulled - echo) * Damping;
            echo = source[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref var held = ref line[i % delay];
            var entering = room[i] + held * Diffusion;
            room[i] = held - entering * Diffusion;
            held = entering;
        }
    }
}
