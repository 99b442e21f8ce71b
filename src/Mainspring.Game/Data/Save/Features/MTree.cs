namespace Mainspring.Game.Data.Save;

/// <summary>The tree.</summary>
public sealed class MTree : DBObj<MTree>
{
    public int Level { get; set; }

    /// <summary>Per award slot: 1 once claimed.</summary>
    public int[] GetAward { get; set; } = [];
}
