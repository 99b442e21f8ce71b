namespace Mainspring.Game.Data.Save;

/// <summary>The progress in one type of achievement.</summary>
public sealed class MAchieve : DBObj<MAchieve>
{
    public int Type { get; set; }

    /// <summary>The level of the last step claimed, or 0.</summary>
    public int Get { get; set; }
}
