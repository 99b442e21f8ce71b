using Mainspring.Game;

namespace Mainspring.Harness;

/// <summary>How a <see cref="HeadlessGame"/> differs from the usual one.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>When the game first starts. The default is a morning on which no activity runs.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 11, 10, 9, 0, 0, HeadlessGame.TimeZone.BaseUtcOffset);

    public string Version { get; init; } = typeof(MainspringGame).Assembly.GetName().Version!.ToString(3);

    public GameSettings Settings { get; init; } = new();

    /// <summary>A folder that is kept afterwards. Unset, the game gets a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Carries the game's requests in place of the built-in server.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Plain JSON in place of shipped tables, by record class name. Null makes the file missing.</summary>
    public Dictionary<string, string?> Tables { get; init; } = [];
}
