/*
 * Checks the strengthening page over its three purchases, until the button gives way to the one
 * for used-up attempts.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.Tests.GearScreens.Upgrade;

public sealed class StrengthPageTests : PageTest<GearStrengthViewLogic>
{
    [Fact]
    public void The_page_sells_three_levels_and_counts_them_down()
    {
        Start();
        Grant(AttrType.GearStrengthen, 155);
        // Each level costs 50, so three leave 50. That would pay for a fourth, so the last refusal
        // is due to the limit.
        SetCurrency(DiamondId, 200);
        Open(1);
        var changes = Listen(EventDefine.GearAttrUpdate);
        Assert.Contains("25%", Text("node_Tips/txt_Tips"));

        for (var left = 2; left >= 0; left--)
        {
            Tap("node_Btns/btn_Sure", "怪物强化成功！");
            Assert.EndsWith($"{left}/3", Text("node_Tips/txt_Tips"));
        }

        Assert.False(Control("node_Btns/btn_Sure").Active);
        Tap("node_Btns/btn_NoEnough", "强化次数已用完！");
        // One change for each purchase, and none for the refused tap.
        Assert.Equal([1, 1, 1], changes);
        Assert.Equal(50, Diamonds);
    }
}
