/*
 * Shows an unowned gear with its price and skills, buys it, and steps to its neighbours. curId is
 * the shared state: Config and both show methods read it, so changing it and calling onLoadPage
 * moves the page to another gear. Once a gear is owned, this page closes and GearPages takes over.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>Offers a gear that is not owned. The page data is its id.</summary>
public sealed class GearBuyViewLogic : GearDetailPage
{
    /// <summary>
    /// No gear until Bind reads the page data; Config must not be used before that.
    /// </summary>
    private int curId = -1;

    private static GearManager Gears => GearManager.Instance;

    private DataGear Config => DataManager.Instance.GetDal<DalGear>()[curId];

    protected override void Bind()
    {
        curId = Data<int>();
        node_Op.OnClick("btn_Buy", onBtnBuyClick);
        node_Op.OnClick("btn_Last", onBtnLastClick);
        node_Op.OnClick("btn_Next", onBtnNextClick);
    }

    protected override void showGearInfo()
    {
        GearInfo.ShowPortrait(node_Info, Config.Name, Sprites.Of(IconType.Gear, curId));
        // A null stage means that no stage has to be passed first, so the text only says that the
        // gear is not owned.
        node_Info.SetText("txt_Cond", Gears.GetStageToPass(curId) is { } stage ? $"需通关第{stage}关" : "尚未拥有");
        node_Info.Format("txt_Power", GameUtil.NumToString(Config.PowerValue));
        // Speed is kept in hundredths of a second: 150 shows as 1.5.
        node_Info.Format("txt_Speed", Config.Speed / 100f);
        CostRows.Show(node_Info["grid_Buy"], Gears.GetGearBuyCost(curId), onLinClick);
    }

    // A record that a restart has left behind still holds the gear's extra skill.
    protected override void showSkills() =>
        new SkillRows(grid_Content, Config.SkillIds.Count).ShowLocked(
            Gears.GetMGearById(curId)?.Skills ?? Config.SkillIds
        );

    private static void onLinClick(int id) =>
        GameUtil.ShowMessage(ItemManager.Instance.GetitemName(id) + "：1.技能获得，2.资源中心生产。");

    private void onBtnBuyClick()
    {
        // A refused purchase leaves the page open and announces nothing.
        if (!Gears.BuyGear(curId))
            return;

        Close();
        GearPages.Open(curId);
        AnnounceChange(curId);
        RedPointManager.Instance.UpdateMainRedPoint();
    }

    private void onBtnLastClick() => StepTo(curId - 1);

    private void onBtnNextClick() => StepTo(curId + 1);

    private void StepTo(int id)
    {
        // Steps stop at both ends instead of wrapping. The check takes gear ids to run from 1 to
        // the number of gears without gaps.
        if (id < 1 || id > Gears.GetAllGearConfig().Count)
            return;

        if (Gears.GetOwnedGear(id) is not null)
        {
            Close();
            GearPages.Open(id);
            return;
        }

        curId = id;
        onLoadPage();
    }
}
