/*
 * Turns the settings text into an OperatorSettings in one forward pass over its UTF-8 bytes. Read
 * drives the pass, and ReadSettings hands each property's value to the method for that setting.
 * They share one reader position, so each method must consume its value exactly, leaving the next
 * property name or the closing brace to come. Fault takes its line from the same position and must
 * be called while the offending token is still current. The reader is never rewound, so an
 * instance can be read once.
 */
using System.Text;
using System.Text.Json;
using Mainspring.Server.Protocol;

namespace Mainspring.Server.Settings;

/// <summary>Reads the operator's file token by token, so that a bad value is reported with its line, as bad JSON is.</summary>
internal ref struct SettingsReader
{
    private readonly string path;
    /// <summary>
    /// Kept beside the reader so that Fault can count the line breaks before a token.
    /// </summary>
    private readonly byte[] bytes;
    /// <summary>
    /// Must not be readonly: the reader is a mutable struct, and each Read would then advance a
    /// copy.
    /// </summary>
    private Utf8JsonReader json;

    public SettingsReader(string path, string text)
    {
        this.path = path;
        bytes = Encoding.UTF8.GetBytes(text);
        json = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
    }

    /// <exception cref="InvalidDataException">The message starts with the path and the line at fault.</exception>
    public OperatorSettings Read()
    {
        try
        {
            var settings = ReadSettings();
            json.Read(); // Throws if anything follows the closing brace.
            return settings;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path}:{e.LineNumber + 1}: this is not valid JSON", e);
        }
        catch (InvalidOperationException)
        {
            throw Fault("this text holds half of a surrogate pair");
        }
    }

    private OperatorSettings ReadSettings()
    {
        var settings = new OperatorSettings();
        HashSet<string> seen = [];
        Expect(JsonTokenType.StartObject, "{");
        while (Next() is JsonTokenType.PropertyName)
        {
            var name = Text();
            if (!seen.Add(name))
                throw Fault($"\"{name}\" is set twice");

            // Names match by exact case, so "Version" is an unknown setting. A setting that is
            // left out keeps the record's default.
            settings = name switch
            {
                "version" => settings with { Version = ReadVersion() },
                "notice" => settings with { Notice = ReadText() },
                "force" => settings with { Force = ReadSwitch() },
                "bans" => settings with { Bans = ReadBans() },
                "codes" => settings with { Codes = ReadCodes() },
                _ => throw Fault($"there is no setting \"{name}\""),
            };
        }

        return settings;
    }

    private string ReadVersion()
    {
        var version = ReadText();
        return version is "" || IsThreeNumbers(version, '.')
            ? version
            : throw Fault("expected a version such as \"1.0.2\"");
    }

    private bool ReadSwitch() =>
        Next() is JsonTokenType.True or JsonTokenType.False ? json.GetBoolean() : throw Fault("expected true or false");

    /// <summary>
    /// A string's ValueSpan excludes its quotes, so 1001 and "1001" give the same name. A nested
    /// array or object yields its bracket, which does not parse and is refused.
    /// </summary>
    private HashSet<int> ReadBans()
    {
        HashSet<int> bans = [];
        Expect(JsonTokenType.StartArray, "[");
        while (Next() is not JsonTokenType.EndArray)
        {
            // The raw text, so that a name may be written with or without quotes.
            if (!Usernames.TryParse(Encoding.UTF8.GetString(json.ValueSpan), out var name))
                throw Fault("expected an account name, which is a number above 1000");
            // A name listed twice is kept once, without a fault.
            bans.Add(name);
        }

        return bans;
    }

    private Dictionary<string, string> ReadCodes()
    {
        Dictionary<string, string> codes = [];
        Expect(JsonTokenType.StartObject, "{");
        while (Next() is JsonTokenType.PropertyName)
        {
            // A save lists its used codes joined by "_", so a code that held one would pay for ever.
            var code = Text().ToUpperInvariant();
            if (code.Length is 0 or > Require.MaxTextLength || !code.All(c => char.IsLetterOrDigit(c) || c == '-'))
                throw Fault($"a code is 1 to {Require.MaxTextLength} letters, digits or \"-\"");

            var reward = ReadText();
            // "1_2_100,2_1013_1" splits into two entries of three numbers each. An empty reward or
            // a trailing comma leaves an empty entry, which is refused.
            if (!reward.Split(',').All(entry => IsThreeNumbers(entry, '_')))
                throw Fault("expected a reward such as \"1_2_100,2_1013_1\"");
            // Codes are compared after upper-casing, so "abc" and "ABC" clash. The reward is the
            // current token by now, so the fault names its line.
            if (!codes.TryAdd(code, reward))
                throw Fault($"the code {code} is listed twice");
        }

        return codes;
    }

    /// <summary>
    /// Empty fields survive the split, so "1..2" has three fields but fails on the middle one.
    /// </summary>
    private static bool IsThreeNumbers(string text, char separator) =>
        text.Split(separator) is { Length: 3 } fields
        && fields.All(field => field.Length > 0 && field.All(char.IsAsciiDigit));

    private string ReadText()
    {
        Expect(JsonTokenType.String, "a text in double quotes");
        return Text();
    }

    /// <summary>
    /// Reads the current token without advancing, so it serves property names as well as values.
    /// </summary>
    private string Text() => json.GetString() ?? "";

    private void Expect(JsonTokenType token, string description)
    {
        if (Next() != token)
            throw Fault($"expected {description}");
    }

    private JsonTokenType Next() => json.Read() ? json.TokenType : JsonTokenType.None;

    private readonly InvalidDataException Fault(string problem)
    {
        var line = bytes.AsSpan(0, (int)json.TokenStartIndex).Count((byte)'\n') + 1;
        return new InvalidDataException($"{path}:{line}: {problem}");
    }
}
