namespace Mainspring.Game.Core.Gears;

/// <summary>The damage that one gear has dealt since the game started or the run restarted. Never saved.</summary>
public sealed class GearPowerRank
{
    public int Id { get; init; }

    public double Power { get; set; }
}
