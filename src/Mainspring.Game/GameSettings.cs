using System.Globalization;
using Mainspring.Shared;

namespace Mainspring.Game;

/// <summary>What whoever runs the game may set from outside. The defaults make a complete game.</summary>
public sealed record GameSettings
{
    public const int DefaultServerPort = 5501;

    /// <summary>The settings of the running game.</summary>
    public static GameSettings Current => Scene.Current.Singleton<MainspringGame>().Settings;

    /// <summary>The game server's base address, ending with a slash.</summary>
    public Uri Server { get; init; } = new($"http://127.0.0.1:{DefaultServerPort}/");

    public string ConfigKey { get; init; } = CipherKeys.DefaultConfig;

    public string HttpKey { get; init; } = CipherKeys.DefaultHttp;

    /// <summary>The store's web page of the game, for ratings and updates.</summary>
    public Uri? StorePage { get; init; }

    /// <summary>What the update check opens.</summary>
    public Uri? StoreUpdate { get; init; }

    /// <summary>The invitation to the players' chat group.</summary>
    public Uri? GroupLink { get; init; }

    /// <summary>The maker's web site.</summary>
    public Uri? StudioSite { get; init; }

    /// <summary>The number of the players' chat group.</summary>
    public long GroupNumber { get; init; }

    /// <summary>Plays the rewarded adverts.</summary>
    public IAdNative Adverts { get; init; } = new HouseAdverts();

    /// <summary>Reads the settings from named variables, such as the environment's.</summary>
    /// <exception cref="StartupException">A variable holds something unusable.</exception>
    public static GameSettings Read(Func<string, string?> variables)
    {
        try
        {
            return new GameSettings
            {
                ConfigKey = CipherKeys.Read(variables, CipherKeys.ConfigVariable, CipherKeys.DefaultConfig),
                HttpKey = CipherKeys.Read(variables, CipherKeys.HttpVariable, CipherKeys.DefaultHttp),
                StorePage = Link("MAINSPRING_STORE_URL"),
                StoreUpdate = Link("MAINSPRING_UPDATE_URL"),
                GroupLink = Link("MAINSPRING_GROUP_URL"),
                StudioSite = Link("MAINSPRING_STUDIO_URL"),
                GroupNumber = Number("MAINSPRING_GROUP_NUMBER"),
            };
        }
        catch (FormatException e)
        {
            throw new StartupException(e.Message, e);
        }

        Uri? Link(string name) =>
            variables(name) switch
            {
                null or "" => null,
                var text when Uri.TryCreate(text, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" =>
                    link,
                _ => throw new FormatException($"{name} must be an http or https address."),
            };

        long Number(string name) =>
            variables(name) switch
            {
                null or "" => 0,
                var text when long.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0 =>
                    number,
                _ => throw new FormatException($"{name} must be a whole number."),
            };
    }
}
