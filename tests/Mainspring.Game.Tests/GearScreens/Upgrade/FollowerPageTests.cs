/*
 * Checks the page that attaches one gear to another through skill 53. The page is opened with
 * "gear_slot", where the slot is the zero-based position of the skill on that gear. FollowIds
 * holds one gear id for each slot, with 0 for none, and a gear that already follows is not offered
 * again. The constructor makes the player own the gears used here.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.Tests.GearScreens.Upgrade;

public sealed class FollowerPageTests : PageTest<GearFollowViewLogic>
{
    private const string Grid = "node_Strength/node_Gears/node_Grid";

    public FollowerPageTests()
    {
        Start(GearRow(1), GearRow(2, "99,53,99"), GearRow(3, "53"), GearRow(KaifazheId), SkillRow(SkillId.Long));
        foreach (var id in new[] { 1, 2, 3, KaifazheId })
            Own(id);
    }

    /// <summary>
    /// Only active cards count, since the grid may also hold hidden ones.
    /// </summary>
    private IEnumerable<string> Listed => Control(Grid).Children.Where(card => card.Active).Select(card => card.Name);

    private static int DeveloperCount => CondManager.Instance.GetCondCount((int)CondType.LongKaifazhe, 1);

    [Fact]
    public void The_page_attaches_a_free_gear_once_and_saves_it()
    {
        Open("2_1");
        // Neither gear 2 itself nor gear 3, which has the skill too, is offered as a follower.
        Assert.Equal(["comp_1", "comp_37"], Listed);
        Tap("btn_Sure", "尚未选择怪物！");

        Tap($"{Grid}/comp_37");
        Tap("btn_Sure");
        // The repeated tap changes nothing, so the counter below stays at 1.
        Tap("btn_Sure", "怪物已经附属！");

        Assert.Equal(1, DeveloperCount);
        Crash();
        Assert.Equal([0, KaifazheId, 0], Gear(2).FollowIds ?? []);
    }

    [Fact]
    public void A_replaced_follower_is_free_again()
    {
        // Sets the follower directly, so the page opens on a slot that is already filled.
        Gear(2).FollowIds = [0, KaifazheId, 0];
        Open("2_1");
        Assert.Equal(["comp_1"], Listed);
        Tap("btn_Sure", "怪物已经附属！");

        Tap($"{Grid}/comp_1");
        Tap("btn_Sure", "附属成功！");
        Tap("node_Close");

        Open("3_0");
        // Gear 37 can be chosen again, while gear 1 is now taken.
        Assert.Equal(["comp_37"], Listed);
        Assert.Equal(0, DeveloperCount);
    }

    [Fact]
    public void A_slot_added_later_lengthens_the_followers()
    {
        // The list covers slot 0 only. The extra skill adds slot 1, so attaching there must
        // lengthen the list and keep gear 37 in place.
        Gear(3).FollowIds = [KaifazheId];
        Gears.SetExtraSkill(Gear(3), SkillId.Long);
        Open("3_1");

        Tap($"{Grid}/comp_1");
        Tap("btn_Sure");

        Assert.Equal([KaifazheId, 1], Gear(3).FollowIds ?? []);
    }
}
