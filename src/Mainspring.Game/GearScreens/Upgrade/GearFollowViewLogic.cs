/*
 * Supplies FollowerPicker with the main game's data: the team, the holder and the names come from
 * GearManager, and Save hands the changed holder back to it.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>Picks a follower in the main game. Its page data is the gear's id, "_", and the slot's index.</summary>
public sealed class GearFollowViewLogic : FollowerPicker
{
    protected override IReadOnlyList<MGear> Team => Gears.GetAllMGearList();

    private static GearManager Gears => GearManager.Instance;

    protected override MGear HolderOf(int key) => Gears.RecordOf(key);

    protected override string NameOf(MGear gear) => Gears.GetGearConfigById(gear.Id)?.Name ?? "";

    /// <summary>
    /// An entry of 0 means that the slot has no follower, so nothing is preselected; an entry of 7
    /// preselects gear 7.
    /// </summary>
    protected override int FirstChoice(int entry) => entry == 0 ? NoChoice : entry;

    /// <summary>
    /// A gear is refused once an owned gear with the skill Long lists it. Entries of a holder
    /// without that skill do not count, and null FollowIds count as none.
    /// </summary>
    protected override bool checkCanFushu(MGear gear) =>
        !Gears.OwnedGears.Any(holder =>
            SkillManager.Instance.CheckGearHasSkill(holder, SkillId.Long) && holder.FollowIds?.Contains(gear.Id) == true
        );

    protected override void Save(MGear holder, MGear follower)
    {
        // The holder is updated before GearPersist is called.
        Gears.UpdateGear(holder.Id);
        Gears.GearPersist();
        if (follower.Id == KaifazheId)
            CondManager.Instance.AddCondCount(CondType.LongKaifazhe, 1);
    }
}
