namespace Mainspring.Game.Data.Save;

/// <summary>A daily award of the small world, claimed today.</summary>
public sealed class MSmallWorldDaily : DBObj<MSmallWorldDaily>
{
    /// <summary>The stage that pays it.</summary>
    public int Id { get; set; }

    /// <summary>1 once claimed.</summary>
    public int State { get; set; }
}
