/*
 * Lets the player pick an extra skill for a gear and pay for it with a skill card. A tap on a cell
 * only stores chooseId and redraws the selection and description; btn_Sure checks the choice and
 * the card, then asks for confirmation. Only gearChooseSkill, run on confirmation, pays and
 * changes the gear.
 */
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.GearScreens.Skills;

public sealed class GearSkillChooseViewLogic : GearServicePage
{
    /// <summary>
    /// Must stay outside the range of skill ids, as it is compared with chooseId directly.
    /// </summary>
    private const int NoChoice = -1;

    /// <summary>
    /// The price of one card, expressed in pieces, which is how the item is counted.
    /// </summary>
    private static readonly Res OneCard = new(ResourceType.Item, ItemId.SkillCard, SkillMoreChooseCount);

    private int chooseId = NoChoice;

    private static ColorManager Colors => ColorManager.Instance;

    private Node node_Grid => transform["node_Strength/node_Skills/node_Grid"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", onBtnSureClick);
        chooseId = NoChoice;
        onLoadPage();
    }

    /// <summary>
    /// When pieces are short, the result is that of Refuse, which also tells the player why.
    /// </summary>
    private static bool CheckHasCard() =>
        ItemManager.Instance.HasEnough(OneCard) || GameUtil.Refuse("技能卡不足，无法自选！");

    private void onLoadPage()
    {
        ShowPortrait();
        // Cells are created without looking for existing ones, so a second call would double the
        // grid.
        foreach (var skill in Gears.GetDrawableSkills())
        {
            var comp = GameUtil.CreateLocalComp(node_Grid["comp_Skill"], node_Grid).Named($"comp_{skill.Id}");
            comp.OnClick("", () => onCompClick(skill.Id), silent: true);
            comp.SetText("txt_Name", skill.Name);
        }

        // Integer division drops loose pieces: one piece short of a card counts as 0 and turns the
        // text red.
        var cards = Gears.GetMoreSkillCount() / SkillMoreChooseCount;
        var color = cards > 0 ? ColorType.White : ColorType.Red;
        transform.SetText("node_Cost/txt_Cost", Colors.StringAddColor($"技能卡: 1/{cards}", color));
        showSkillTips();
    }

    private void showSkillTips()
    {
        // The panel must be hidden before the early return, since NoChoice has no entry in
        // SkillTable.
        transform.SetActive("node_Tips", chooseId != NoChoice);
        if (chooseId == NoChoice)
            return;

        var skill = SkillTable[chooseId];
        transform.SetText("node_Tips/txt_SkillName", SkillText.Locked(skill.Name, skill.Level));
        transform.SetText("node_Tips/txt_SkillDesc", skill.Description());
    }

    private void onCompClick(int id)
    {
        chooseId = id;
        foreach (var comp in node_Grid.Children)
            comp.SetActive("img_Select", comp.Name == $"comp_{id}");
        showSkillTips();
    }

    private void onBtnSureClick()
    {
        if (chooseId == NoChoice)
        {
            GameUtil.ShowMessage("尚未选择技能！");
            return;
        }
        if (!CheckHasCard())
            return;

        var skill = Colors.StringAddColor(SkillTable[chooseId].Name, ColorType.Yellow);
        var gear = Colors.StringAddColor(Config.Name, ColorType.Green);
        CommonTipsViewLogic.Ask(
            $"确定使用技能卡将{skill}装配到怪物{gear}上吗？确认将消耗一个技能卡！",
            gearChooseSkill
        );
    }

    private void gearChooseSkill()
    {
        // Checked again because the confirmation comes later than the first check and the pieces
        // may have been spent meanwhile.
        if (!CheckHasCard())
            return;
        // Ownership is settled before Pay, so that a missing gear costs no card.
        if (Gears.GetOwnedGear(GearId) is not { } gear)
        {
            GameUtil.ShowMessage("怪物尚未拥有！");
            return;
        }

        ItemManager.Instance.Pay(OneCard);
        Gears.SetExtraSkill(gear, chooseId);
        GameUtil.ShowMessage("自选成功！");
        Close();
        AnnounceChange(gear.Id);
    }
}
