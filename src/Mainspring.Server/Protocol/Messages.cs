namespace Mainspring.Server.Protocol;

// The JSON objects on the wire. Property names and their order are part of the protocol.

internal sealed record VersionNotice(string Id, string Version, string Notice, string Apk, string Force);

internal sealed record RankUpload(
    string? Username,
    string? RoleName,
    string? Data1,
    string? Data2,
    string? Data3,
    string? Data4,
    int? RankVersion
);

internal sealed record RankRow(
    string Ranking,
    string Username,
    string RoleName,
    string Data1,
    string Data2,
    string Data3,
    string Data4
);

internal sealed record BossUpload(string? Username, string? Datetime, string? Damage);

internal sealed record BossRow(string Ranking, string Username, string RoleName, string Damage, string Datetime);
