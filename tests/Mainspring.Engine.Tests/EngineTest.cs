using Mainspring.Engine.Headless;
using Mainspring.Engine.Hosting;
using Mainspring.Engine.Scenes;

namespace Mainspring.Engine.Tests;

/// <summary>An empty scene for each test.</summary>
public abstract class EngineTest
{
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
}
