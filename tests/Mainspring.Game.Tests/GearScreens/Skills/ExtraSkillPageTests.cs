/*
 * Checks the page for a gear's extra skill, which is either drawn at random for diamonds or chosen
 * with a skill card. Forty pieces make a whole card, and a draw earns one piece. The tests set the
 * pieces held before opening the page for gear 1, and use Chooser and Choose for the selection
 * page that opens on top of it.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.GearScreens.Skills;

namespace Mainspring.Game.Tests.GearScreens.Skills;

public sealed class ExtraSkillPageTests : PageTest<GearMoreSkillViewLogic>
{
    private const string Grid = "node_Strength/node_Skills/node_Grid";

    /// <summary>
    /// A weight of 0 keeps skill 2 out of the draw, so the result is certain without scripted dice.
    /// It can still be chosen by hand.
    /// </summary>
    public ExtraSkillPageTests() => Start(SkillRow(1, level: 30, weight: 100), SkillRow(2, weight: 0));

    [Fact]
    public void A_draw_shows_the_skill_with_its_lowered_level_and_earns_a_piece()
    {
        Grant(AttrType.SkillStudyCost, 5999);
        // Thousandths of a level: 4000 lowers the unlock level from 30 to 26.
        Grant(AttrType.SkillActLevel, 4000);
        // Exactly the price of one draw, so the second attempt below fails for lack of diamonds.
        SetCurrency(DiamondId, 55);
        // The draw adds a piece: 79 is one card and 39 of the next 40.
        SetHeld(ItemId.SkillCard, 78);
        Open(1);
        Assert.Equal(("尚无额外技能", "x55"), (Text("node_Skill/txt_Skill"), Text("node_Cost/txt_Cost")));

        Tap("node_Btns/btn_Sure");

        Assert.Equal("技1[26级解锁]", Text("node_Skill/txt_Skill"));
        Assert.Equal("技能卡: 1 (39/40)", Text("node_Btns/txt_Count"));
        Tap("node_Btns/btn_Sure", "钻石不足！");
    }

    [Fact]
    public void A_choice_needs_a_pick_and_a_whole_card()
    {
        // One piece short of a card, so the chooser shows 1 needed and 0 held.
        SetHeld(ItemId.SkillCard, 39);
        Open(1);
        Tap("node_Btns/btn_Choose");
        // The idle skill fills empty slots and is not offered as a choice.
        Assert.Null(Chooser(Grid).Find($"comp_{IdleSkill}"));
        Assert.Equal("技能卡: 1/0", Game.Text<GearSkillChooseViewLogic>("node_Cost/txt_Cost"));

        Choose("btn_Sure");
        Choose($"{Grid}/comp_1");
        Choose("btn_Sure");

        // The missing pick is reported first. The missing card comes up only once a skill is
        // selected, and before the confirmation dialog opens.
        Assert.Equal(["尚未选择技能！", "技能卡不足，无法自选！"], Game.Toasts.TakeLast(2));
        Assert.False(Game.IsOpen<CommonTipsViewLogic>());
    }

    [Fact]
    public void A_choice_replaces_the_extra_skill_and_is_saved()
    {
        // The choice uses 40 of these pieces and leaves 1.
        SetHeld(ItemId.SkillCard, 41);
        Open(1);
        // An extra skill already in place shows below that the choice replaces it and does not
        // append a third skill.
        Gears.SetExtraSkill(Gear(1), 1);
        Tap("node_Btns/btn_Choose");
        Choose($"{Grid}/comp_1");
        Choose($"{Grid}/comp_2");
        // Selecting a second skill has to clear the first, as only one can be taken.
        Assert.False(Chooser($"{Grid}/comp_1/img_Select").Active);
        Assert.True(Chooser($"{Grid}/comp_2/img_Select").Active);

        Choose("btn_Sure");
        Game.Confirm();
        Game.Run(0.2);

        Assert.False(Game.IsOpen<GearSkillChooseViewLogic>());
        Assert.Equal(("技2", "技能卡: 0 (1/40)"), (Text("node_Skill/txt_Skill"), Text("node_Btns/txt_Count")));
        Crash();
        // The innate skill stays in front and the chosen one follows it. Both lists are read after
        // the crash, so they come from the save.
        Assert.Equal([IdleSkill, 2], Gear(1).Skills);
        Assert.Equal([0, 1], Gear(1).SkillState);
        Assert.Equal(1, Held(ItemId.SkillCard));
    }

    private Node Chooser(string path) => Game.Node<GearSkillChooseViewLogic>(path);

    private void Choose(string path) => Game.Tap<GearSkillChooseViewLogic>(path);
}
