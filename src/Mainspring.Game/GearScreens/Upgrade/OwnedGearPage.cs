/*
 * Fills the pages of an owned gear and holds the actions they share. Everything depends on curId,
 * which Bind must set before the page is first filled. Gear, Config and SkillRows are looked up
 * from it at each access, so a page can change gears by setting curId and calling onLoadPage.
 * Upgrades pass their result to AnnounceIf, which tells the other pages and redraws this one.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.GearScreens.Skills;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>What the upgrade page and the developer gear's page share. The page data is the gear's id.</summary>
public abstract class OwnedGearPage : GearDetailPage
{
    /// <summary>The seconds between the steps of a held button.</summary>
    protected const float interval = 0.1f;

    protected static GearManager Gears => GearManager.Instance;

    /// <summary>
    /// Stays -1, which is no gear's id, until Bind reads the page data.
    /// </summary>
    protected int curId { get; set; } = -1;

    protected MGear Gear => Gears.RecordOf(curId);

    /// <summary>
    /// Slots beyond the config's own skills count as extra: with 3 own skills, slot 3 is the first
    /// extra one. Unlock levels come from GearManager instead of the skill table.
    /// </summary>
    protected SkillRows SkillRows => new(grid_Content, Config.SkillIds.Count) { UnlockLevel = Gears.GetSkillActLevel };

    private DataGear Config => DataManager.Instance.GetDal<DalGear>()[curId];

    protected override void showGearInfo()
    {
        var info = new GearInfo(
            Config.Name,
            Sprites.Of(IconType.Gear, curId),
            Gears.GetGearPower(Gear),
            Gear.Speed,
            Gears.GetPowerAdd(curId),
            Gears.GetSpeedAdd(curId)
        );
        info.Show(node_Info, Gear);
        CostRows.Show(node_Info["grid_Upgrade"], Gears.GetGearUpgradeCost(curId));
    }

    /// <summary>
    /// The follower page needs both the gear and the slot, so gear 12 and slot 1 are passed as
    /// "12_1".
    /// </summary>
    protected override void showSkills() =>
        SkillRows.Show(Gear, slot => ShowPage<GearFollowViewLogic>($"{curId}_{slot}"));

    protected void onBtnAddSpeedClick() => AnnounceIf(Gears.GearUpgradeSpeed(curId));

    protected void onBtnAddSpeedMaxClick() => AnnounceIf(Gears.GearUpgradeSpeedMax(curId));

    protected void onBtnSkillActClick() => ShowPage<GearSkillActViewLogic>(curId);

    protected void onBtnMoreSkillClick() => ShowPage<GearMoreSkillViewLogic>(curId);

    protected void onBtnGearStrengthClick() => ShowPage<GearStrengthViewLogic>(curId);

    /// <summary>
    /// Takes the result of an upgrade; false sends no notification and redraws nothing.
    /// </summary>
    protected void AnnounceIf(bool changed)
    {
        if (changed)
            AnnounceChange(curId);
    }
}
