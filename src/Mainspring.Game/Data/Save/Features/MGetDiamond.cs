namespace Mainspring.Game.Data.Save;

/// <summary>The use made of one source of free diamonds.</summary>
public sealed class MGetDiamond : DBObj<MGetDiamond>
{
    public int Id { get; set; }

    /// <summary>Uses today.</summary>
    public int Count { get; set; }

    /// <summary>When the cooldown ends, in seconds since 1970.</summary>
    public long CdTick { get; set; }
}
