namespace Mainspring.Game.Data.Save;

/// <summary>One pass award.</summary>
public sealed class MPassAward : DBObj<MPassAward>
{
    public int Id { get; set; }

    /// <summary>1 once claimed.</summary>
    public int Get { get; set; }
}
