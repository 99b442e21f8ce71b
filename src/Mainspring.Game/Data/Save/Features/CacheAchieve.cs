namespace Mainspring.Game.Data.Save;

public sealed class CacheAchieve : DBCache<int, MAchieve>
{
    /// <summary>The stored row, or an unclaimed one that is not added to the table.</summary>
    public MAchieve GetAchieve(int type) => GetObj(type) ?? new() { Type = type };

    public void SetGet(int type, int get)
    {
        var row = GetAchieve(type);
        row.Get = get;
        AddObj(type, row);
    }
}
