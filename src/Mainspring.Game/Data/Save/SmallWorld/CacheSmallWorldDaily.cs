namespace Mainspring.Game.Data.Save;

public sealed class CacheSmallWorldDaily : DBCache<int, MSmallWorldDaily>
{
    public void AddAward(int id) => AddObj(id, new() { Id = id, State = 1 });

    /// <summary>The claim, or null while the award is unclaimed.</summary>
    public MSmallWorldDaily? GetMAward(int id) => GetObj(id);

    public void ClearAward()
    {
        DeleteAllObjs();
        FastPersist();
    }
}
