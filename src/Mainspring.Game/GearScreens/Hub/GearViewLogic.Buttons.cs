/*
 * Handles the hub's rail of buttons: BindButtons, called from Awake, ties each node name to a page
 * or message. Some clicks also count towards a goal, either through OpenAndCount or by calling
 * CountClick after their own work. The small world, boss, weapon, bank and diamond return buttons
 * open their pages without counting. The small world and boss buttons first ask FeatureGates and
 * show the unlocking condition as a message while the feature is closed.
 */
using System.Collections.Immutable;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Equipment.Weapons;
using Mainspring.Game.Features;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.Bank;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.Tree;
using Mainspring.Game.GearScreens.Center;
using Mainspring.Game.GearScreens.Ranking;
using Mainspring.Game.GearScreens.Skills;
using Mainspring.Game.SmallWorld.Run;
using static Mainspring.Game.GearScreens.CountedButtons;

namespace Mainspring.Game.GearScreens.Hub;

public sealed partial class GearViewLogic
{
    private static readonly ImmutableArray<string> HandbookTips =
    [
        "游戏是自动打的",
        "怪物可以升级，提速。",
        "游戏用的科学计数法，E后面的数字是有几个0",
        "合理利用怪物技能才会更快通关",
        "别忘记强化也是变强的途径之一，后期尤其好用",
        "装备，装备，装备，重要的说3遍",
        "每天的免费钻石别忘记领",
        "通关越多，奖励越丰富",
        "遇到不懂的，可以加群请教大佬。",
        "令牌可以在资源中心，技能也可以获得。",
        "有建议，bug记得找作者哦。",
        "作者让我分享？下次一定，下次一定。",
        "感觉卡顿可以在设置取消勾选，开启低消耗。",
        "低消耗模式会累计攻击次数，感觉慢了，加的多了。",
    ];

    private Node node_Btns => transform["node_Btns"];

    // These two have no button here at present: the power page carries them.
    public static void onBtnEquipListClick() => OpenAndCount<EquipListViewLogic>();

    public static void onBtnPowerRankClick() => OpenAndCount<GearPowerRankViewLogic>();

    private static void onBtnFuncExplainClick()
    {
        // Passes page data to say which explanation to show. OpenAndCount takes no data, so
        // opening and counting are done separately here.
        ShowPage<FuncExplainViewLogic>(FuncExplain.Gear);
        CountClick();
    }

    private static void onBtnBaodianClick()
    {
        // The bound comes from the array's length, so tips can be added or removed without a
        // change here.
        GameUtil.ShowMessage(HandbookTips[GameUtil.RandomNumber(0, HandbookTips.Length)]);
        CountClick();
    }

    /// <summary>
    /// Chooses among three outcomes. A closed gate gives a message, a small world that already has
    /// at least one gear opens its main page, and one with none opens the page for choosing gears.
    /// The list pattern also fails on null, which therefore leads to the choosing page too.
    /// </summary>
    private static void onBtnSmallWorldClick()
    {
        if (!FeatureGates.IsSmallWorldOpen)
            GameUtil.ShowMessage("小世界1通后开启！");
        else if (SmallWorldManager.Instance.GetMSmallWorld().Gears is [_, ..])
            ShowPage<SmallWorldViewLogic>();
        else
            ShowPage<SmallWorldChooseGearViewLogic>();
    }

    private static void onBtnBossClick()
    {
        if (FeatureGates.IsBossOpen)
            ShowPage<BossViewLogic>();
        else
            GameUtil.ShowMessage("最强怪物秒伤需达到1亿！");
    }

    private static void onBtnWeaponClick() => ShowPage<WeaponListViewLogic>();

    private static void onBtnBankClick() => ShowPage<DiamondBankViewLogic>();

    private static void onBtnDiamondReturnClick()
    {
        // Runs before the page is shown, so that the page opens on the state this check leaves
        // behind.
        ActivityManager.Instance.CheckActivityOpen();
        ShowPage<DiamondReturnViewLogic>();
    }

    /// <summary>
    /// The generic method groups fix the page type here, but the page is opened and the click
    /// counted when the button is pressed.
    /// </summary>
    private void BindButtons()
    {
        node_Btns.OnClick("btn_FuncExplain", onBtnFuncExplainClick);
        node_Btns.OnClick("btn_ResourceCenter", OpenAndCount<GearResourceViewLogic>);
        node_Btns.OnClick("btn_SkillList", OpenAndCount<GearSkillListViewLogic>);
        node_Btns.OnClick("btn_Baodian", onBtnBaodianClick);
        node_Btns.OnClick("btn_Tree", OpenAndCount<TreeViewLogic>);
        node_Btns.OnClick("btn_Egg", OpenAndCount<EggViewLogic>);
        node_Btns.OnClick("btn_SmallWorld", onBtnSmallWorldClick);
        node_Btns.OnClick("btn_Boss", onBtnBossClick);
        node_Btns.OnClick("btn_Weapon", onBtnWeaponClick);
        node_Btns.OnClick("btn_Bank", onBtnBankClick);
        node_Btns.OnClick("btn_DiamondReturn", onBtnDiamondReturnClick);
    }
}
