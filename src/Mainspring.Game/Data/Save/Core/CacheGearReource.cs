/*
 * Keeps the center's building rows, adding a missing one when it is asked for. Id -1 is left out
 * of the full list.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheGearReource : DBCache<int, MGearResource>
{
    public MGearResource GetMGearResource(int id) => GetObj(id) ?? AddObj(id, new() { Id = id });

    public List<MGearResource> GetAllMGearResources() => [.. Objs.Where(building => building.Id != -1)];

    public void UpdateGearResource(int id) => UpdateObj(id);
}
