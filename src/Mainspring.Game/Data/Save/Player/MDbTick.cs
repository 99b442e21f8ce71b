namespace Mainspring.Game.Data.Save;

/// <summary>The version of the save.</summary>
public sealed class MDbTick : DBObj<MDbTick>
{
    /// <summary>The version code of the game that last opened the save.</summary>
    public int Version { get; set; }
}
