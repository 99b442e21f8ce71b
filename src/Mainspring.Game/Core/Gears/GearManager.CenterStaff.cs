using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Core.Gears;

// Growing the resource center, and putting its workers to work.
public sealed partial class GearManager
{
    public int GetIdleWorkers() => GetMCenter().Person - GetAllMGearResources().Sum(row => row.Person);

    /// <summary>What a building's workers make in one cycle, without the bonuses that are left to chance.</summary>
    public long GetCenterOutput(DataGearResource building)
    {
        var bonus =
            Attrs.GetFraction(AttrType.CenterOutput) + Attrs.GetFraction(AttrManager.BuildingOutputAttr(building.Id));
        if (BookSkillsApply(building) && SkillManager.Instance.CheckSkill36(SkillId.MoreBooks))
            bonus += BookFraction(SkillId.MoreBooks);
        return (long)MathF.Floor((bonus + 1) * BaseOutput(GetMGearResource(building.Id), building));
    }

    public bool UpgradeCenter()
    {
        var center = GetMCenter();
        if (center.Level >= GetCenterMaxLevel())
            return GameUtil.Refuse("已满级！");
        var cost = GetCenterUpgradeCost();
        if (!Items.CheckEnough(cost))
            return false;

        Items.Pay(cost);
        center.Level++;
        SaveCenter(CondType.CenterUpgradeCnt);
        return true;
    }

    public bool HireWorker()
    {
        var center = GetMCenter();
        var cost = GetCenterHireCost();
        if (!Items.CheckEnough(cost))
            return false;
        if (center.Person >= GetCenterMaxPerson())
            return GameUtil.Refuse("工人已达上限！");

        Items.Pay(cost);
        center.Person++;
        SaveCenter(CondType.CenterFireCnt);
        return true;
    }

    /// <summary>Gives a building this many workers, or as many as its own and the idle ones come to.</summary>
    public void AssignWorkers(int buildingId, int workers)
    {
        var row = GetMGearResource(buildingId);
        workers = Math.Max(0, Math.Min(workers, row.Person + GetIdleWorkers()));
        if (workers == row.Person)
            return;

        row.Person = workers;
        UpdateGearResource(buildingId);
        ResourcePersist();
    }

    private void SaveCenter(CondType counted)
    {
        UpdateCenter();
        CenterPersist();
        CondManager.Instance.AddCondCount(counted, 1);
    }
}
