/*
 * Lets the player raise an owned gear's power and speed, singly or in batches, open its skill and
 * strength pages, and step to its neighbours. Bind takes the gear's id and wires the buttons; an
 * upgrade is announced only if GearManager reports success.
 */
namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>The page of any owned gear but the developer's.</summary>
public sealed class GearUpgradeViewLogic : OwnedGearPage
{
    protected override void Bind()
    {
        curId = Data<int>();
        node_Op.OnHold("btn_Upgrade", interval, onBtnUpgradeClick);
        node_Op.OnHold("btn_AddSpeed", interval, onBtnAddSpeedClick);
        node_Op.OnClick("btn_UpgradeMax", onBtnUpgradeMaxClick);
        node_Op.OnClick("btn_AddSpeedMax", onBtnAddSpeedMaxClick);
        node_Op.OnClick("btn_Last", onBtnLastClick);
        node_Op.OnClick("btn_Next", onBtnNextClick);

        var node_Btns = transform["node_Btns"];
        node_Btns.OnClick("btn_SkillAct", onBtnSkillActClick);
        node_Btns.OnClick("btn_MoreSkill", onBtnMoreSkillClick);
        node_Btns.OnClick("btn_GearStrength", onBtnGearStrengthClick);
    }

    private void onBtnUpgradeClick() => AnnounceIf(Gears.GearUpgradePower(curId));

    private void onBtnUpgradeMaxClick() => AnnounceIf(Gears.GearUpgradePowerMax(curId));

    private void onBtnLastClick() => Step(-1);

    private void onBtnNextClick() => Step(+1);

    /// <summary>
    /// Moves one id up or down. If the neighbour is KaifazheId, which has its own page, it goes one
    /// further in the same direction.
    /// </summary>
    private void Step(int direction)
    {
        var id = curId + direction;
        if (id == KaifazheId)
            id += direction;
        // Ids run from 1 to the number of configs, so stepping back from 1 gives 0 and does
        // nothing. The check follows the skip because the skip can also leave the range.
        if (id < 1 || id > Gears.GetAllGearConfig().Count)
            return;

        // This page needs an owned gear, so an unowned one is shown on the buy page instead.
        if (Gears.GetOwnedGear(id) is null)
        {
            Close();
            ShowPage<GearBuyViewLogic>(id);
            return;
        }

        // The same page is reused: everything it shows is looked up through curId.
        curId = id;
        onLoadPage();
    }
}
