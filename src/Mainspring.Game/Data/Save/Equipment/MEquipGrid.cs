namespace Mainspring.Game.Data.Save;

/// <summary>One place to wear equipment.</summary>
public sealed class MEquipGrid : DBObj<MEquipGrid>
{
    public int Id { get; set; }

    /// <summary>The piece worn here; empty for none.</summary>
    public string EquipGuid { get; set; } = "";

    /// <summary>A <see cref="GridState"/>.</summary>
    public int State { get; set; }
}
