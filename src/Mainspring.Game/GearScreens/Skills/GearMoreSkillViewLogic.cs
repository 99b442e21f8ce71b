/*
 * Runs the extra skill dialog for one gear. onLoadPage redraws price, card count, portrait and
 * skill from the managers, at opening, on GearAttrUpdate and after a draw. Choosing a skill is
 * handed to GearSkillChooseViewLogic with the same gear id.
 */
using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.GearScreens.Skills;

public sealed class GearMoreSkillViewLogic : GearServicePage
{
    /// <summary>The template has no button for it: a further skill replaces the last instead of being refused.</summary>
    public static void onBtnUpLimitClick() => GameUtil.ShowMessage("已达最大数量！");

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        go.OnClick("node_Btns/btn_Choose", onBtnChooseClick);
        RedrawLazily(onLoadPage, EventDefine.GearAttrUpdate);
        onLoadPage();
    }

    private void onLoadPage()
    {
        // Pieces are stored as one total. Were a card 10 pieces, 23 would show as 2 cards and 3
        // pieces.
        var (cards, pieces) = Math.DivRem(Gears.GetMoreSkillCount(), SkillMoreChooseCount);
        transform.Format("node_Cost/txt_Cost", Gears.GetMoreSkillCost());
        transform.Format("node_Btns/txt_Count", cards, pieces, SkillMoreChooseCount);
        ShowPortrait();
        showSkills();
    }

    private void showSkills()
    {
        // An extra skill sits after the configured ones. With 3 configured, 3 skills give last = 2
        // and no extra, while 4 give last = 3, which is the extra.
        var last = Gear.Skills.Length - 1;
        var extra = last < Config.SkillIds.Count ? null : SkillTable[Gear.Skills[last]];
        transform.SetText("node_Skill/txt_Skill", extra?.SlotName(Gear.IsSlotActive(last)) ?? "尚无额外技能");
        transform.SetText(
            "node_Skill/txt_Desc",
            extra?.Description() ?? "每个怪物可以获得一个额外技能，再次获取将替换前一个。"
        );
    }

    private void onBtnSureClick()
    {
        // A false result means nothing was drawn, so neither the redraw nor the announcement may
        // follow.
        if (!Gears.GearMoreSkill(GearId))
            return;

        onLoadPage();
        AnnounceChange(GearId);
    }

    private void onBtnChooseClick() => ShowPage<GearSkillChooseViewLogic>(GearId);
}
