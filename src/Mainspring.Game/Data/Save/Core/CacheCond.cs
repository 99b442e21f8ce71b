/*
 * Keeps one counter per condition type. Both writers go through GetMCond, which stores a missing
 * row before it is changed.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheCond : DBCache<int, MCond>
{
    public MCond GetMCond(int type) => GetObj(type) ?? AddAndPersist(type, new() { Type = type });

    public void AddCount(int type, int add) => SetCount(type, StoredNumber.Add(GetMCond(type).Count, add));

    public void SetCount(int type, int count)
    {
        GetMCond(type).Count = count;
        UpdateObj(type);
    }
}
