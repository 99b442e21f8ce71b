/*
 * Stores badges under generated guids, so one badge id can be owned several times. The guid is
 * also written into the row, which lets a holder of the badge update or delete it.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheBadge : DBCache<string, MBadge>
{
    public void AddItem(int id, int[] attrs)
    {
        var guid = GetGuid();
        AddObj(
            guid,
            new()
            {
                Guid = guid,
                Badgeid = id,
                Attrs = attrs,
            }
        );
    }

    public MBadge? GetMBadge(string guid) => GetObj(guid);

    public void UpdateMBadge(string guid) => UpdateObj(guid);

    public void DeleteMBadge(string guid) => DeleteObj(guid);
}
