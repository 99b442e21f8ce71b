/*
 * Holds several leaderboards in one table, told apart by the list number at the start of each key.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheRank : PagedCache<MRank>
{
    public List<MRank> GetRankData(int type) => GetPage(type);

    /// <summary>Replaces every list. The first is list 1.</summary>
    public void AddRank(List<List<MRank>> mRanks)
    {
        DropAllObjs();
        foreach (var (index, entries) in mRanks.Index())
        {
            // The second list's entry for "abc" gets the key "2_abc", so one player can appear in
            // several lists.
            foreach (var entry in entries)
                AddObj($"{index + 1}_{entry.Username}", entry);
        }
    }
}
