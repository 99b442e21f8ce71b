/*
 * Runs the resource center, whose buildings use up one item to make another. OnCenterUpdate counts
 * down the center's Tick and, once it falls below zero, restarts it and calls CenterAddResource,
 * which lets Produce handle the buildings one by one. Produce takes the cost from the bag, scales
 * the output by RollOutputFactor and grants the whole items.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Core.Gears;

public sealed partial class GearManager
{
    private const int MinCenterPeriod = 25;

    public MCenter GetMCenter() => cacheCenter.GetMCenter();

    public DataCenterUpgrade GetDataCenterUpgrade(int level) => dalCenterUpgrade[level];

    public List<DataCenterUpgrade> GetDataCenterUpgradeList() => dalCenterUpgrade.GetDatas();

    public List<DataGearResource> GetDataGearResources() => dalGearResource.GetDatas();

    public DataGearResource GetDataGearResource(int id) => dalGearResource[id];

    /// <summary>The state of a building, which is made on first use.</summary>
    public MGearResource GetMGearResource(int id) => cacheGearReource.GetMGearResource(id);

    public List<MGearResource> GetAllMGearResources() => cacheGearReource.GetAllMGearResources();

    public void UpdateCenter() => cacheCenter.UpdateCenter();

    public void CenterPersist() => cacheCenter.FastPersist();

    public void UpdateGearResource(int id) => cacheGearReource.UpdateGearResource(id);

    public void ResourcePersist() => cacheGearReource.FastPersist();

    /// <summary>The items that all buildings together consume in one cycle.</summary>
    public int GetAllCostCnt() => GetAllMGearResources().Sum(row => row.Person * dalGearResource[row.Id].CostCnt);

    /// <summary>The seconds of one production cycle.</summary>
    public int GetCenterPeriod()
    {
        // The speed bonus shortens the time in the level's row: 60 seconds with a bonus of 0.25
        // give 45, while 30 give 22, which is raised to the minimum of 25.
        var seconds = (1 - Attrs.GetFraction(AttrType.CenterSpeed)) * GetDataCenterUpgrade(GetMCenter().Level).Outtime;
        return Math.Max((int)MathF.Floor(seconds), MinCenterPeriod);
    }

    /// <summary>Advances the center by one second.</summary>
    public void OnCenterUpdate()
    {
        var center = GetMCenter();
        center.Tick--;
        if (center.Tick < 0)
        {
            center.Tick = GetCenterPeriod();
            CenterAddResource(1, persist: true);
        }
        UpdateCenter();
    }

    /// <summary>Runs one production cycle of every building, counted <paramref name="mul"/> times.</summary>
    public void CenterAddResource(int mul, bool persist)
    {
        foreach (var row in GetAllMGearResources())
            Produce(row, dalGearResource[row.Id], mul);

        if (persist)
        {
            ResourcePersist();
            Items.FastPersist(ResourceType.Item);
        }
    }

    /// <summary>
    /// Grants <paramref name="more"/> helpings of books: up to four of the commonest, one of the rarest.
    /// </summary>
    public void AddRandomBook(int more)
    {
        // The limit drops by one per book, so Books must run from the commonest to the rarest:
        // four books pass 5, 4, 3 and 2 as the second argument. Each book is rolled once and the
        // roll multiplied by the helpings.
        var most = ItemId.Books.Length;
        foreach (var book in ItemId.Books)
            ChangeBag(book, (double)more * GameUtil.RandomNumber(1, most-- + 1));
        Items.FastPersist(ResourceType.Item);
    }

    /// <summary>
    /// Skips the write and the notification, so that a run over many items is written once, by the
    /// caller.
    /// </summary>
    private static void ChangeBag(int itemId, double count) =>
        Items.AddItemCount(ResourceType.Item, itemId, count, persist: false, notifacition: false);

    /// <summary>The whole items that a building's workers make in one cycle, before any bonus.</summary>
    private static long BaseOutput(MGearResource row, DataGearResource building) =>
        (long)row.Person * building.OutputCnt / 1000;

    private static bool BookSkillsApply(DataGearResource building) =>
        building.OutputId is >= ItemId.FirstBook and <= ItemId.ThirdBook;

    private void Produce(MGearResource row, DataGearResource building, int mul)
    {
        // Widened to long before multiplying, so that a large mul does not overflow int. A
        // building that cannot pay the full cost makes nothing, not a part.
        var cost = (long)row.Person * mul * building.CostCnt;
        if (!Items.HasEnough(ResourceType.Item, building.CostId, cost))
            return;

        ChangeBag(building.CostId, -cost);
        // The factor is rolled once per call, so one roll covers all mul cycles.
        row.Output += BaseOutput(row, building) * mul * RollOutputFactor(building);
        // Only whole items reach the bag, and the fraction waits in the row: an output of 3.75
        // grants 3 and keeps 0.75 for the next cycle.
        if (row.Output >= 1)
        {
            ChangeBag(building.OutputId, MathF.Floor(row.Output));
            row.Output %= 1;
        }
        UpdateGearResource(row.Id);
    }

    private float RollOutputFactor(DataGearResource building)
    {
        // Bonuses add up rather than multiply, so 0.25 and 0.5 give 1.75. GetCenterOutput repeats
        // the terms that need no roll, so a change to those belongs in both.
        var factor =
            1
            + Attrs.GetFraction(AttrType.CenterOutput)
            + Attrs.GetFraction(AttrManager.BuildingOutputAttr(building.Id));
        factor += RollFraction(AttrType.CenterProbOutputLow);
        factor += RollFraction(AttrType.CenterProbOutputHigh);
        if (!BookSkillsApply(building))
            return factor;

        var skills = SkillManager.Instance;
        if (skills.CheckSkill36(SkillId.MoreBooks))
            factor += BookFraction(SkillId.MoreBooks);
        if (skills.CheckSkill21(SkillId.LuckyBooks) && GameUtil.InPrize(dalSkill[SkillId.LuckyBooks].Prob))
            factor += BookFraction(SkillId.LuckyBooks);
        return factor;
    }

    /// <summary>
    /// The attribute's own roll decides whether its fraction counts in this cycle.
    /// </summary>
    private float RollFraction(AttrType type) => Attrs.GetAttrByType(type).InPrize() ? Attrs.GetFraction(type) : 0;

    private float BookFraction(int skillId) => (float)dalSkill[skillId].Book / SkillParamMultiple;
}
