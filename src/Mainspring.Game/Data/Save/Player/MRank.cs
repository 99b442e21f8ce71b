namespace Mainspring.Game.Data.Save;

/// <summary>One leaderboard entry, as the server sends it.</summary>
public sealed class MRank : DBObj<MRank>
{
    public string Ranking { get; set; } = "";

    public string Username { get; set; } = "";

    public string RoleName { get; set; } = "";

    /// <summary>The highest stage count.</summary>
    public string Data1 { get; set; } = "";

    /// <summary>The artifact copies owned.</summary>
    public string Data2 { get; set; } = "";

    /// <summary>The highest damage per second of one gear.</summary>
    public string Data3 { get; set; } = "";

    public string Data4 { get; set; } = "";
}
