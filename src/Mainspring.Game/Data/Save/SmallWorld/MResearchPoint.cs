namespace Mainspring.Game.Data.Save;

/// <summary>The level of one research node on one page.</summary>
public sealed class MResearchPoint : DBObj<MResearchPoint>
{
    public int Type { get; set; }

    public int Index { get; set; }

    public int Level { get; set; }
}
