/*
 * Keeps the equipment grids by id, starting with EquipGrid empty ones.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheEquipGrid : DBCache<int, MEquipGrid>
{
    public CacheEquipGrid()
    {
        // Grid 1 stands for the whole starting set; refilling an existing save would empty its
        // grids.
        if (GetObj(1) is not null)
            return;

        for (var id = 1; id <= ConstDefine.EquipGrid; id++)
            AddGrid(id);
    }

    public void AddGrid(int id) => AddObj(id, new() { Id = id, State = (int)GridState.Empty });

    public MEquipGrid? GetMGrid(int id) => GetObj(id);

    public List<MEquipGrid> GetAllGrids() => [.. Objs];

    public void UpdateEquipGrid(int id) => UpdateObj(id);
}
