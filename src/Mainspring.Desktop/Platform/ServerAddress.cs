using System.Diagnostics.CodeAnalysis;
using Mainspring.Game;

namespace Mainspring.Desktop.Platform;

internal static class ServerAddress
{
    /// <summary>Reads HOST or HOST:PORT, with an IPv6 host in brackets, as a game server's base address.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address)
    {
        address = null;
        var hasPort = text.LastIndexOf(':') > text.LastIndexOf(']');
        var authority = hasPort ? text : $"{text}:{GameSettings.DefaultServerPort}";
        return !text.EndsWith(':')
            && !text.AsSpan().ContainsAny(@"/\?#@")
            && Uri.TryCreate($"http://{authority}/", UriKind.Absolute, out address)
            && address.Port > 0;
    }
}
