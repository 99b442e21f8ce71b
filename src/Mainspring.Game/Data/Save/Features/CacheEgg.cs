namespace Mainspring.Game.Data.Save;

public sealed class CacheEgg : DBCache<int, MEgg>
{
    /// <summary>The stored row, or an unclaimed one that is not added to the table.</summary>
    public MEgg GetEgg(int id) => GetObj(id) ?? new() { Id = id };

    public void SetGet(int id, int get)
    {
        var row = GetEgg(id);
        row.Get = get;
        AddObj(id, row);
    }
}
