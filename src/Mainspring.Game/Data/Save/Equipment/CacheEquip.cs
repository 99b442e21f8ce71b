/*
 * Keeps the equipment pieces by Guid. AddEquip overwrites the Guid of the piece it is given, so
 * read the key from the piece afterwards.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheEquip : DBCache<string, MEquip>
{
    /// <summary>Stores a piece under a new <see cref="MEquip.Guid"/>.</summary>
    public void AddEquip(MEquip mequip)
    {
        mequip.Guid = GetGuid();
        AddObj(mequip.Guid, mequip);
    }

    public MEquip? GetMEquip(string guid) => GetObj(guid);

    public List<MEquip> GetAllEquips() => [.. Objs];

    public void UpdateEquip(string guid) => UpdateObj(guid);

    public void RemoveEquip(string guid) => DeleteObj(guid);
}
