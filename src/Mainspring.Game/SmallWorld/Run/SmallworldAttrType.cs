namespace Mainspring.Game.SmallWorld.Run;

/// <summary>What a buff raises. Each kind comes twice: odd for one gear, even for all.</summary>
public enum SmallworldAttrType
{
    OnlyGearAtk = 1,
    AllGearAtk = 2,

    /// <summary>Divides the time between strikes.</summary>
    OnlyGearSpeed = 3,
    AllGearSpeed = 4,

    /// <summary>Takes seconds off the time between strikes.</summary>
    OnlyGearTime = 5,
    AllGearTime = 6,

    OnlyGearGold = 7,
    AllGearGold = 8,

    /// <summary>Multiplies the damage of skills.</summary>
    OnlyGearDmg = 9,
    AllGearDmg = 10,
}
