namespace Mainspring.Game.Data.Save;

/// <summary>The counter of one condition type.</summary>
public sealed class MCond : DBObj<MCond>
{
    public int Type { get; set; }

    public int Count { get; set; }
}
