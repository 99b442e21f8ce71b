/*
 * Keeps a row per weapon id with the copies owned, where a missing row counts as zero.
 * UpdateWeapon takes only an id, so a change is made on the row from GetWeapon first.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheWeapon : DBCache<int, MWeapon>
{
    public void AddWeapon(int id, int count)
    {
        // A first copy starts from a new row with Count 0, and AddObj then stores new and existing
        // rows alike.
        var weapon = GetObj(id) ?? new() { Id = id };
        weapon.Count = StoredNumber.Add(weapon.Count, count);
        AddObj(id, weapon);
    }

    public MWeapon? GetWeapon(int id) => GetObj(id);

    public int GetWeaponCount(int id) => GetObj(id)?.Count ?? 0;

    public List<MWeapon> GetAllWeapons() => [.. Objs];

    public void UpdateWeapon(int id) => UpdateObj(id);

    /// <summary>Deletes the row, unless a copy is left.</summary>
    public void DeleteWeapon(int id)
    {
        if (GetWeaponCount(id) <= 0)
            DeleteObj(id);
    }
}
