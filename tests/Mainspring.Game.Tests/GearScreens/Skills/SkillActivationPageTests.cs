/*
 * Checks the page that activates a gear's remaining skills for one price, from the refusal through
 * the purchase to the state with nothing left to sell.
 */
using Mainspring.Game.GearScreens.Skills;

namespace Mainspring.Game.Tests.GearScreens.Skills;

public sealed class SkillActivationPageTests : PageTest<GearSkillActViewLogic>
{
    [Fact]
    public void The_page_sells_every_inactive_slot_once()
    {
        Start(GearRow(1, skills: "1,2,99"), SkillRow(1), SkillRow(2, level: 50));
        Open(1);
        var changes = Listen(EventDefine.GearAttrUpdate);
        Assert.Equal("x60", Text("node_Cost/txt_Cost"));

        // One diamond below the price, then one above it, so the remainder of 1 shows that the
        // price was taken once.
        SetCurrency(DiamondId, 59);
        Tap("node_Btns/btn_Sure", "钻石不足！");
        SetCurrency(DiamondId, 61);
        Tap("node_Btns/btn_Sure", "成功激活所有技能！");

        // The purchase sends a single change for gear 1, not one for each slot.
        Assert.Equal([1], changes);
        Assert.Equal((1, "x0"), (Diamonds, Text("node_Cost/txt_Cost")));
        Assert.False(Control("node_Btns/btn_Sure").Active);
        Tap("node_Btns/btn_Activation", "技能已全部激活！");
    }
}
