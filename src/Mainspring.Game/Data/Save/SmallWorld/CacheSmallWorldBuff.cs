/*
 * Stores the run's buffs under generated guids, so the same buff and gear can be held more than
 * once. ClearBuffs deletes them all together.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheSmallWorldBuff : DBCache<string, MSmallWorldBuff>
{
    public void AddBuff(int buffid, int gearid)
    {
        var guid = GetGuid();
        AddObj(
            guid,
            new()
            {
                Guid = guid,
                BuffId = buffid,
                GearId = gearid,
            }
        );
    }

    public MSmallWorldBuff? GetMBuff(string guid) => GetObj(guid);

    public List<MSmallWorldBuff> GetAllBuffs() => [.. Objs];

    public void ClearBuffs() => DeleteAllObjs();
}
