namespace Mainspring.Game.Data.Save;

/// <summary>One tier of the diamond rebate.</summary>
public sealed class MDiamondReturn : DBObj<MDiamondReturn>
{
    public int Id { get; set; }

    /// <summary>1 once claimed.</summary>
    public int Get { get; set; }
}
