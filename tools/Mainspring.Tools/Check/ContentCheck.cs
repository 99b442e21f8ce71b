using Mainspring.Engine.Headless;
using Mainspring.Game;

namespace Mainspring.Tools.Check;

/// <summary>Loads the tables as the game does, and holds them to every <see cref="ContentRules"/>.</summary>
internal static class ContentCheck
{
    /// <summary>The plain text of each table in the repository that this tool was built in, by name.</summary>
    public static Dictionary<string, string?> ReadSources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var tables = Path.Combine(folder.FullName, "content", "tables");
            if (Directory.Exists(tables))
                return Directory
                    .EnumerateFiles(tables, "*.json")
                    .ToDictionary(
                        file => Path.GetFileNameWithoutExtension(file),
                        string? (file) => File.ReadAllText(file)
                    );
        }
        throw new DirectoryNotFoundException("There is no content/tables above this tool.");
    }

    public static List<ContentError> Run(IReadOnlyDictionary<string, string?> sources)
    {
        var scene = LoaderScene(sources);
        try
        {
            var content = new LoadedContent(sources);
            // A table that did not parse reads as empty, and every mention of its rows would bury the real error.
            if (content.IsReadable)
            {
                foreach (var rules in AllRules())
                    rules.Apply(content);
            }
            return
            [
                .. content
                    .Errors.Distinct()
                    .OrderBy(error => error.Table, StringComparer.Ordinal)
                    .ThenBy(error => error.Line),
            ];
        }
        finally
        {
            scene.Abandon();
        }
    }

    private static IEnumerable<ContentRules> AllRules() =>
        typeof(ContentRules)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRules)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .Cast<ContentRules>();

    /// <summary>A scene with the assets and no game, since broken tables would keep a game from starting.</summary>
    private static Scene LoaderScene(IReadOnlyDictionary<string, string?> sources) =>
        new(
            new HostServices
            {
                Version = "",
                DataFolder = "",
                Assets = new OverlaidAssets(sources, new GameSettings().ConfigKey),
                Log = new MemoryLog(),
                Random = new ScriptedRandom(0),
                TimeZone = HeadlessGame.TimeZone,
                Http = new SocketsHttpHandler(),
                OpenLink = _ => { },
                Clipboard = new MemoryClipboard(),
            },
            DateTimeOffset.UnixEpoch
        );
}
