namespace Mainspring.Engine.Hosting;

/// <summary>Everything of the outside world that a scene may touch. A window and a test hand in different ones.</summary>
public sealed record HostServices
{
    /// <summary>The application's version: three numbers joined by full stops.</summary>
    public required string Version { get; init; }

    /// <summary>An existing, writable folder that outlives the run.</summary>
    public required string DataFolder { get; init; }

    public required IAssetSource Assets { get; init; }

    public required ILog Log { get; init; }

    public required Random Random { get; init; }

    public required TimeZoneInfo TimeZone { get; init; }

    /// <summary>Carries every web request. It belongs to the host, which disposes of it.</summary>
    public required HttpMessageHandler Http { get; init; }

    /// <summary>Opens an address in the system's browser.</summary>
    public required Action<Uri> OpenLink { get; init; }

    public required IClipboard Clipboard { get; init; }
}
