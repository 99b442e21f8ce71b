/*
 * Shows one gear of the running team with its upgrade costs and skills, and carries out power and
 * speed upgrades. The gear is found by its place in the team, and the figures and costs come from
 * SmallWorldManager, so the page keeps no copy. Upgrades go to the manager first and then redraw
 * through onLoadPage.
 */
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>Upgrades one gear of the run. Its page data is the gear's place in the team, from 0.</summary>
public sealed class SmallWorldGearInfoViewLogic : GearDetailPage
{
    private static SmallWorldManager World => SmallWorldManager.Instance;

    /// <summary>
    /// Looked up again at each use, so the page data must be a valid index into the team, 0 for the
    /// first gear.
    /// </summary>
    private MGear Gear => World.GetMSmallWorld().Gears[Data<int>()];

    protected override void Bind()
    {
        node_Op.OnClick("btn_Upgrade", onBtnUpgradeClick);
        node_Op.OnClick("btn_AddSpeed", onBtnAddSpeedClick);
        node_Op.OnClick("btn_UpgradeMax", onBtnUpgradeMaxClick);
        node_Op.OnClick("btn_AddSpeedMax", onBtnAddSpeedMaxClick);
    }

    protected override void showGearInfo()
    {
        var gear = Gear;
        var info = new GearInfo(
            World.ConfigOf(gear).Name,
            Sprites.Of(IconType.Gear, gear.Id),
            World.GetGearPower(gear),
            World.GetGearSpeed(gear),
            World.GetPowerAdd(gear),
            World.GetSpeedAdd(gear)
        );
        info.Show(node_Info, gear);
        node_Op.SetText("node_Gold/txt_Gold", GameUtil.NumToString(GameUtil.GetResourceCount(SmallGoldId)));
        CostRows.Show(node_Info["grid_Upgrade"], World.getUpgradeCost(gear));
    }

    protected override void showSkills()
    {
        // One row per skill in the gear's config. An unknown follower id gives a null name.
        var rows = new SkillRows(grid_Content, World.ConfigOf(Gear).SkillIds.Count)
        {
            FollowerName = id => World.GetGearConfigById(id)?.Name,
        };
        // Joins place and slot into the picker's page data: slot 2 of the first gear is "0_2".
        rows.Show(Gear, slot => ShowPage<SmallWorldGearFollowViewLogic>($"{Data<int>()}_{slot}"));
    }

    private void onBtnUpgradeClick() => UpgradeOnce(UpgType.Power, "怪物升级成功！");

    private void onBtnAddSpeedClick() => UpgradeOnce(UpgType.Speed, "怪物提速成功！");

    private void onBtnUpgradeMaxClick() => UpgradeBatch(UpgType.Power);

    private void onBtnAddSpeedMaxClick() => UpgradeBatch(UpgType.Speed);

    private void UpgradeOnce(UpgType type, string success)
    {
        // False means no upgrade took place, so neither the redraw nor the success message
        // follows.
        if (!World.UpgradeOnce(Gear, type))
            return;
        onLoadPage();
        GameUtil.ShowMessage(success);
    }

    /// <summary>
    /// Redraws whatever the outcome and shows no message of its own.
    /// </summary>
    private void UpgradeBatch(UpgType type)
    {
        World.UpgradeBatch(Gear, type);
        onLoadPage();
    }
}
