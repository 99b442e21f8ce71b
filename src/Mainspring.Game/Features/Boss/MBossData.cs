namespace Mainspring.Game.Features.Boss;

/// <summary>One entry of a day's boss ranking, as the server sends it.</summary>
public sealed class MBossData
{
    public string Ranking { get; set; } = "";
    public string Username { get; set; } = "";
    public string RoleName { get; set; } = "";

    /// <summary>The day's total.</summary>
    public string Damage { get; set; } = "";
    public string Datetime { get; set; } = "";
}
