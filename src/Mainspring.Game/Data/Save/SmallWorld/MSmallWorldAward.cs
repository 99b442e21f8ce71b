namespace Mainspring.Game.Data.Save;

/// <summary>A claimed one-time award of the small world.</summary>
public sealed class MSmallWorldAward : DBObj<MSmallWorldAward>
{
    /// <summary>The stage that pays it.</summary>
    public int Id { get; set; }

    /// <summary>1 once claimed.</summary>
    public int State { get; set; }
}
