/*
 * Holds the currency balances, none of which can be set below 0, and seeds gold and diamonds for a
 * new save. Diamonds spent are also reported to the rebate activity while it is open.
 */
using Mainspring.Game.Features.Activities;

namespace Mainspring.Game.Data.Save;

public sealed class CacheResource : DBCache<int, MResource>
{
    private const double StartingGold = 10000;
    private const int RebateActivityId = (int)ActivityEnum.ZuanshiHuikui;

    public CacheResource()
    {
        // The gold row marks a save as seeded; without this check each start would reset both
        // balances.
        if (GetObj(ConstDefine.GoldId) is not null)
            return;

        SetResourceCount(ConstDefine.GoldId, StartingGold);
        SetResourceCount(ConstDefine.DiamondId, 0);
        FastPersist();
    }

    public double GetResourceCount(int id) => GetObj(id)?.Count ?? 0;

    /// <summary>Adds or takes an amount, stopping at 0. Diamonds taken count towards an open rebate.</summary>
    public void AddResourceCount(int id, double count)
    {
        if (GetObj(id) is not { } resource)
        {
            // A missing row counts as 0, so the amount becomes the balance, and a negative one is
            // stored as 0.
            SetResourceCount(id, count);
            return;
        }

        resource.Count = Math.Max(0, resource.Count + count);
        UpdateObj(id);

        if (count <= 0 && id == ConstDefine.DiamondId && ActivityManager.Instance.ActivityIsOpen(RebateActivityId))
            ActivityManager.Instance.AddActivityDataX(RebateActivityId, (int)-count);
    }

    public void SetResourceCount(int id, double count)
    {
        var resource = GetObj(id) ?? new() { Id = id };
        resource.Count = Math.Max(0, count);
        AddObj(id, resource);
    }
}
