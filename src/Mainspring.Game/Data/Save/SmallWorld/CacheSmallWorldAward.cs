namespace Mainspring.Game.Data.Save;

public sealed class CacheSmallWorldAward : DBCache<int, MSmallWorldAward>
{
    public void AddAward(int id) => AddObj(id, new() { Id = id, State = 1 });

    /// <summary>The claim, or null while the award is unclaimed.</summary>
    public MSmallWorldAward? GetMAward(int id) => GetObj(id);
}
