namespace Mainspring.Game.Data.Save;

/// <summary>The equipment options.</summary>
public sealed class MEquipSet : DBObj<MEquipSet>
{
    /// <summary>Per quality: 1 when a drop is resolved at once.</summary>
    public int[] AutoResolve { get; set; } = [];
}
