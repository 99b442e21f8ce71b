using System.Globalization;
using Mainspring.Game;

namespace ZKFramework.Http;

/// <summary>The base of the classes that make the game server's calls: the forms of a URL and of a body's texts.</summary>
public abstract class ServerApi<T> : Singleton<T>
    where T : ServerApi<T>, new()
{
    /// <summary>The game server's base address, ending with a slash.</summary>
    public string server => GameSettings.Current.Server.AbsoluteUri;

    protected static string Today => GameUtil.DateText(GameUtil.Now);

    protected string Url(string path, params (string Key, string Value)[] query) =>
        $"{server}{path}?gameid={GameId}"
        + string.Concat(query.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(pair.Value)}"));

    /// <summary>Text members of a JSON object, written compactly and without the braces.</summary>
    protected static string JsonMembers(params (string Name, string Text)[] members) =>
        string.Join(
            ',',
            members.Select(member => $"\"{member.Name}\":\"{string.Concat(member.Text.Select(Escape))}\"")
        );

    // By hand, since the serializer escapes other characters than the protocol does, and in upper case.
    private static string Escape(char character) =>
        character switch
        {
            '"' or '\\' => $@"\{character}",
            '\b' => @"\b",
            '\t' => @"\t",
            '\n' => @"\n",
            '\f' => @"\f",
            '\r' => @"\r",
            < ' ' or > '~' => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
            _ => $"{character}",
        };
}
