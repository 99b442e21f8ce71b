namespace ZKFramework.Http;

/// <summary>The server's word on the newest version of the game.</summary>
public sealed record MVersion
{
    public string Id { get; init; } = "";

    /// <summary>Three numbers joined by full stops, or empty when none is announced.</summary>
    public string Version { get; init; } = "";

    /// <summary>What is new, in lines separated by "^".</summary>
    public string Notice { get; init; } = "";

    public string Apk { get; init; } = "";

    /// <summary>A whole number: 1 when the update is mandatory.</summary>
    public string Force { get; init; } = "";
}
