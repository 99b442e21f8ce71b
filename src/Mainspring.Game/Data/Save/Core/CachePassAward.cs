namespace Mainspring.Game.Data.Save;

public sealed class CachePassAward : DBCache<int, MPassAward>
{
    /// <summary>The stored row, or an unclaimed one that is not added to the table.</summary>
    public MPassAward GetPassAaward(int id) => GetObj(id) ?? new() { Id = id };

    public void SetGet(int id, int get)
    {
        var row = GetPassAaward(id);
        row.Get = get;
        AddObj(id, row);
    }
}
