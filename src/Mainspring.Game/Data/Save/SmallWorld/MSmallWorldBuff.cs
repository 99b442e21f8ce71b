namespace Mainspring.Game.Data.Save;

/// <summary>A buff owned in the current run.</summary>
public sealed class MSmallWorldBuff : DBObj<MSmallWorldBuff>
{
    public string Guid { get; set; } = "";

    public int BuffId { get; set; }

    /// <summary>The gear it applies to; -1 for all.</summary>
    public int GearId { get; set; }
}
