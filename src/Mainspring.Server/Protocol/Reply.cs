using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mainspring.Server.Protocol;

/// <summary>The server's answer to one request.</summary>
public sealed record Reply(HttpStatusCode Status, string Body)
{
    /// <summary>The content type of every reply: clients read the body as text, whatever it holds.</summary>
    public const string ContentType = "text/plain; charset=utf-8";

    internal static Reply Text(string body) => new(HttpStatusCode.OK, body);

    /// <summary>A JSON string whose content is the JSON text of <paramref name="value"/>.</summary>
    internal static Reply DoubleEncoded<T>(T value, JsonTypeInfo<T> type) =>
        Text(JsonSerializer.Serialize(JsonSerializer.Serialize(value, type), WireJson.Compact.String));

    /// <summary>The message must hold no "_": the client shows a refusal only up to the next one.</summary>
    internal static Reply Refusal(HttpStatusCode status, string message) => new(status, $"error_{message}");
}
