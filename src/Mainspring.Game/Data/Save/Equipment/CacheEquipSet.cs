/*
 * Keeps the single row of equipment settings, whose ten AutoResolve slots all start at 0.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheEquipSet : SingleRowCache<MEquipSet>
{
    private const int QualitySlots = 10;

    public MEquipSet GetMEquipSet() => Row;

    public void UpdateEquipSet() => UpdateRow();

    protected override MEquipSet NewRow() => new() { AutoResolve = new int[QualitySlots] };
}
