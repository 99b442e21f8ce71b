using Mainspring.Engine.Headless;

namespace Mainspring.Engine.Tests;

/// <summary>An empty scene for each test.</summary>
public abstract class EngineTest
{
    /// <summary>In it, a Chinese character is 20 units wide.</summary>
    protected static readonly TextStyle Plain = new(20, Color.White);

    protected EngineTest()
    {
        var services = new HostServices
        {
            Version = "1.0.0",
            DataFolder = Path.GetTempPath(),
            Assets = AssetFolder.Packaged,
            Log = Log,
            Random = new ScriptedRandom(1),
            TimeZone = TimeZoneInfo.Utc,
            Http = new SocketsHttpHandler(),
            OpenLink = _ => { },
            Clipboard = new MemoryClipboard(),
        };
        Host = new HeadlessHost(services, DateTimeOffset.UnixEpoch);
    }

    protected MemoryLog Log { get; } = new();

    protected HeadlessHost Host { get; }

    protected Scene Scene => Host.Scene;

    protected static Node Box(Length width, Length height) => new() { Width = width, Height = height };

    protected static Node Text(string text, TextStyle? style = null, string name = "") =>
        new Node(name).With(new Label(text, style ?? Plain));

    /// <summary>Puts a node in the middle of the canvas, above all that is there.</summary>
    protected Node Show(Node node) => Scene.Root.Add(node);
}
