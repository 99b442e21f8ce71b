using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mainspring.Server.Protocol;

[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(VersionNotice))]
[JsonSerializable(typeof(RankUpload))]
[JsonSerializable(typeof(RankRow[][]))]
[JsonSerializable(typeof(BossUpload))]
[JsonSerializable(typeof(BossRow[]))]
internal sealed partial class WireJson : JsonSerializerContext
{
    /// <summary>Escapes only what JSON demands, since every escape is escaped once more in a reply.</summary>
    public static WireJson Compact { get; } =
        new(
            new JsonSerializerOptions
            {
                Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
                PropertyNameCaseInsensitive = true,
            }
        );
}
