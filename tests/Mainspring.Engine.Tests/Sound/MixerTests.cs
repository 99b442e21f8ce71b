/*
 * Checks the mixing of looping music and one-shot effects by pulling samples from the scene's
 * mixer. Clip builds a sound from levels in tenths of full scale, and Listen mixes the next
 * samples and rounds them back to tenths. Each call to Listen moves playback on, so the expected
 * values depend on all the calls before it in the test.
 */
using System.Runtime.InteropServices;
using Mainspring.Engine.Sound;

namespace Mainspring.Engine.Tests.Sound;

public sealed class MixerTests : EngineTest
{
    private readonly AudioSource source = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with a fresh source in the
    /// scene.
    /// </summary>
    public MixerTests() => Show(new Node().With(source));

    [Fact]
    public void Music_loops_without_a_gap_and_plays_on_while_muted()
    {
        source.PlayLooping(Clip(1, 2, 3));
        Assert.Equal([1, 2, 3, 1], Listen(4));

        // The muted sample uses up the 2 of the second pass, so the music comes back at 3 and not
        // where it fell silent.
        source.Mute = true;
        Assert.Equal([0], Listen(1));

        source.Mute = false;
        Assert.Equal([3, 1], Listen(2));
    }

    [Fact]
    public void Effects_overlap_up_to_full_scale_and_then_end()
    {
        source.PlayOneShot(Clip(1, 2, 8));
        Listen(1);
        source.PlayOneShot(Clip(3, 8, 1));

        // One sample of the first clip is gone, so 2 + 3 gives 5, 8 + 8 is cut to the full scale
        // of 10, the last 1 stands alone, and silence follows.
        Assert.Equal([5, 10, 1, 0], Listen(4));
    }

    [Fact]
    public void A_missing_clip_and_a_destroyed_source_are_silent()
    {
        source.PlayLooping(new AudioClip(Scene.Host.Assets, "Audio/missing"));
        Assert.Equal([0], Listen(1));

        source.PlayLooping(Clip(5));
        source.Node.Destroy();
        Assert.Equal([0], Listen(1));
    }

    private static AudioClip Clip(params int[] tenths) =>
        new(new OneClip([.. tenths.Select(level => (short)(level * short.MaxValue / 10))]), "clip");

    /// <summary>The next samples, in tenths of full scale.</summary>
    private int[] Listen(int count)
    {
        var output = new float[count];
        Scene.Sound.Mix(output);
        // Rounding absorbs the loss from 16-bit samples: level 1 is stored as 3276, slightly under
        // a tenth.
        return [.. output.Select(sample => (int)MathF.Round(sample * 10))];
    }

    private sealed class OneClip(short[] samples) : IAssetSource
    {
        public string Locate(string path) => path;

        /// <summary>
        /// Hands out the samples as raw bytes in the machine's own byte order, whatever the path.
        /// </summary>
        public byte[] ReadBytes(string path) => MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
    }
}
