using Mainspring.Server.Protocol;
using Mainspring.Server.Settings;

namespace Mainspring.Server.Calls;

/// <summary>Announces the newest version. Comparing it with its own is the client's business.</summary>
internal sealed class Versions(OperatorSettings settings)
{
    public Reply Newest(string? clientVersion)
    {
        Require.Text(clientVersion, "版本号无效！");
        var notice = new VersionNotice(
            Id: "1",
            settings.Version,
            settings.Notice,
            Apk: "",
            Force: settings.Force ? "1" : "0"
        );
        return Reply.DoubleEncoded(notice, WireJson.Compact.VersionNotice);
    }
}
