namespace Mainspring.Game.Data.Save;

public sealed class CacheDiamondReturn : DBCache<int, MDiamondReturn>
{
    /// <summary>The stored row, or an unclaimed one that is not added to the table.</summary>
    public MDiamondReturn GetDiamondReturn(int id) => GetObj(id) ?? new() { Id = id };

    public void SetGet(int id, int get)
    {
        var row = GetDiamondReturn(id);
        row.Get = get;
        AddObj(id, row);
    }

    public void Clear() => DeleteAllObjs();
}
