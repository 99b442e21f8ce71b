namespace Mainspring.Engine.Headless;

/// <summary>A seeded generator whose next whole numbers can be dictated.</summary>
public sealed class ScriptedRandom(int seed) : Random(seed)
{
    private readonly Queue<int> script = new();

    /// <summary>Answers every draw that the script does not, given its bounds. Unset, the seeded sequence does.</summary>
    public Func<int, int, int>? Rule { get; set; }

    /// <summary>Dictates the next draws. Each is clamped into the range that is asked for.</summary>
    public void Script(params ReadOnlySpan<int> draws)
    {
        foreach (var draw in draws)
            script.Enqueue(draw);
    }

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) =>
        script.TryDequeue(out var draw)
            ? Math.Clamp(draw, minValue, Math.Max(minValue, maxValue - 1))
            : Rule?.Invoke(minValue, maxValue) ?? base.Next(minValue, maxValue);
}
