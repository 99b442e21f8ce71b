/*
 * Checks the packaged music and tick as raw 16-bit samples: whether the music can repeat without a
 * click, and whether the two can sound together without clipping.
 */
using System.Runtime.InteropServices;
using Mainspring.Engine.Hosting;
using Mainspring.Engine.Sound;

namespace Mainspring.Desktop.Tests;

public sealed class PackagedSoundTests
{
    private readonly int[] music = Samples("music_1003");
    private readonly int[] tick = Samples("effect_1001");

    [Fact]
    public void The_music_is_long_and_its_end_leads_smoothly_into_its_beginning()
    {
        int[] seam = [.. music[^3..], .. music[..3]];
        // A bend is the second difference of three neighbouring samples: 10, 14, 19 gives |10 - 28
        // + 19| = 1. The middle two of the four bends straddle the join.
        var bends = Enumerable.Range(1, 4).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]));

        Assert.True(music.Length >= 45 * Mixer.SampleRate);
        Assert.All(bends, bend => Assert.InRange(bend, 0, 20));
    }

    [Fact]
    public void A_tick_is_over_before_the_next_and_never_clips_with_the_music()
    {
        Assert.InRange(tick.Length, 1, Mixer.SampleRate / 10);
        // Adding the two peaks covers the worst alignment of tick and music.
        Assert.InRange(music.Max(Math.Abs) + tick.Max(Math.Abs), short.MaxValue / 2, short.MaxValue);
    }

    private static int[] Samples(string clip) =>
        Array.ConvertAll(
            MemoryMarshal.Cast<byte, short>(AssetFolder.Packaged.ReadBytes($"Audio/{clip}.pcm")).ToArray(),
            sample => (int)sample
        );
}
