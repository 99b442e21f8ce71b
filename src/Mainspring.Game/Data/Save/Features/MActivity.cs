namespace Mainspring.Game.Data.Save;

/// <summary>An activity that is open.</summary>
public sealed class MActivity : DBObj<MActivity>
{
    public int Id { get; set; }

    /// <summary>Per day: 1 once its login gift is claimed.</summary>
    public int[] GetArray { get; set; } = [];

    /// <summary>For the rebate, the diamonds spent while it has been open.</summary>
    public int DataX { get; set; }
}
