/*
 * Turns each JSON score in a folder into a raw clip of 16-bit samples. Pack gives the asset writer
 * a target name, the inputs it depends on and a callback; the callback, Render, parses the score
 * and has Synthesizer play it.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Mainspring.Packer.Sound;

/// <summary>Synthesises a clip from each score. That takes seconds, so a clip that is up to date is left alone.</summary>
internal static class SoundPacker
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static void Pack(string folder, AssetWriter assets)
    {
        // The packer's own assembly counts as an input, so a change to the synthesis code can
        // renew clips whose scores stayed the same.
        var packer = typeof(SoundPacker).Assembly.Location;
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
            assets.WriteIfOlder(
                $"Audio/{Path.GetFileNameWithoutExtension(file)}.pcm",
                [file, packer],
                () => Render(file)
            );
    }

    private static byte[] Render(string file)
    {
        try
        {
            var score = JsonSerializer.Deserialize<Score>(File.ReadAllText(file), Json);
            var samples = Synthesizer.Render(score ?? throw new FormatException("this is no score."));
            // The bytes are copied as they lie in memory: no header, and the byte order of the
            // packing machine.
            return MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            // Mistakes found while playing, such as a bad note, also arrive here and gain the file
            // name.
            throw new PackException($"{Path.GetFileName(file)}: {e.Message}");
        }
    }
}
