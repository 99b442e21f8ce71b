/*
 * Holds the rules of the tree: what water costs, what a level gives and which awards are open or
 * taken. Level and claims live in the cached tree record, and both Water and Claim change it and
 * then save through Save.
 */
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Features.Tree;

/// <summary>The tree (参天树). Water raises its level, which adds to all damage and unlocks one-time awards.</summary>
public static class GreatTree
{
    private const int DropsPerLevel = 10;
    private const int DamagePercentPerLevel = 10;

    public static IReadOnlyList<DataTree> Awards => DataManager.Instance.GetDal<DalTree>().All;

    public static int Level => Cache.GetMTree().Level;

    /// <summary>
    /// Takes the last award's level, so the data must be in rising order of Unlock and not empty.
    /// </summary>
    public static int MaxLevel => Awards[^1].Unlock;

    public static int DamagePercent => Level * DamagePercentPerLevel;

    /// <summary>
    /// Going from level 0 to 1 costs 10 drops, from 4 to 5 costs 50.
    /// </summary>
    public static int WaterCost => (Level + 1) * DropsPerLevel;

    public static int HeldDrops => (int)ItemManager.Instance.GetItemCount(ResourceType.Item, ItemId.WaterDrop);

    private static CacheTree Cache => CacheManager.Instance.GetCache<CacheTree>();

    public static bool IsUnlocked(DataTree award) => Level >= award.Unlock;

    /// <summary>
    /// Award ids start at 1 and the array at 0.
    /// </summary>
    public static bool IsClaimed(DataTree award) => Cache.GetMTree().GetAward[award.Id - 1] == 1;

    /// <summary>Spends <see cref="WaterCost"/> drops on the next level.</summary>
    public static void Water()
    {
        // Must come before the level rises, since WaterCost depends on it: at level 4 it would
        // charge 60 instead of 50.
        ItemManager.Instance.Pay(new Res(ResourceType.Item, ItemId.WaterDrop, WaterCost));
        Cache.GetMTree().Level++;
        Save();
    }

    public static void Claim(DataTree award)
    {
        Cache.GetMTree().GetAward[award.Id - 1] = 1;
        Save();
        ItemManager.Instance.AddItemCount(award.Award);
    }

    private static void Save()
    {
        Cache.UpdateTree();
        Cache.FastPersist();
    }
}
