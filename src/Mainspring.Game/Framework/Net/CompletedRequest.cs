using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace ZKFramework.Http;

/// <summary>How a request ended, as its callback receives it.</summary>
public sealed record CompletedRequest
{
    private static readonly JsonSerializerOptions ReplyJson = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowDuplicateProperties = false,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>No response was received.</summary>
    public bool IsNetworkError { get; init; }

    /// <summary>The response has a status of 400 or above.</summary>
    public bool IsHttpError { get; init; }

    public bool Failed => IsNetworkError || IsHttpError;

    /// <summary>Describes either failure, and is empty otherwise. It never holds the query, so it is safe to log.</summary>
    public string Error { get; init; } = "";

    /// <summary>
    /// Why the built-in server cannot start, naming the file at fault and, for its settings, the line; null when the
    /// server answered, or when no server was reached.
    /// </summary>
    public string? ServerFault { get; init; }

    /// <summary>The response's body.</summary>
    public string Text { get; init; } = "";

    /// <summary>The body without its double quotes, for the plain replies that a server may wrap in them.</summary>
    public string UnquotedText => Text.Replace("\"", "");

    /// <summary>
    /// Reads a double-encoded reply: a JSON string whose content is the JSON text of a <typeparamref name="T"/>. Null
    /// when the request failed or the reply is anything else, so ask for a number as <c>int?</c>.
    /// </summary>
    public T? Decode<T>() => TryDecode(out T? value) ? value : default;

    /// <summary>
    /// Like <see cref="Decode"/>, but tells a reply that soundly holds nothing (true, with null) from nonsense (false).
    /// Whatever the server sends, this does not throw, and no list or property of the value is given a null.
    /// </summary>
    public bool TryDecode<T>(out T? value)
    {
        value = default;
        if (Failed)
            return false;

        try
        {
            if (JsonSerializer.Deserialize<string>(Text) is { Length: > 0 } json)
                value = Read<T>(json);
            return true;
        }
        // The last two are for a member that occurs twice and for half of a surrogate pair.
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static T? Read<T>(string json)
    {
        // Building the tree takes most of a frame for a full leaderboard, and is needed only to drop nulls.
        if (!json.Contains("null"))
            return JsonSerializer.Deserialize<T>(json, ReplyJson);

        var content = JsonNode.Parse(json);
        DropNulls(content);
        return content is null ? default : content.Deserialize<T>(ReplyJson);
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                DropNulls(item);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, member) in members.ToArray())
            {
                if (member is null)
                    members.Remove(name);
                DropNulls(member);
            }
        }
    }
}
