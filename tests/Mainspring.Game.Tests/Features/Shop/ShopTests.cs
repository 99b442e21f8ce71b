/*
 * Buys offers both through ShopOffer and through the purchase dialog, then checks what was paid
 * out and when a sale is refused.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Features.Shop;

namespace Mainspring.Game.Tests.Features.Shop;

public sealed class ShopTests : RewardTest
{
    private const string Buy = "node_Cost/btn_Sure";

    [Fact]
    public void Gold_is_sold_by_whole_seconds_of_damage_and_skill_cards_by_the_forty()
    {
        Give("1_2_20");
        // Both values are read before buying: the payout is 600 seconds of the damage per second
        // held now.
        var (before, gold) = (GameUtil.GetResourceCount(GoldId), GearManager.Instance.GetTotalPowerBySec() * 600);
        Assert.Equal(GameUtil.NumToString(gold), ShopOffer.ById(3).AmountText);
        Assert.True(ShopOffer.ById(3).Buy());
        Assert.Equal(before + gold, GameUtil.GetResourceCount(GoldId));

        Game.Show<ShopBuyViewLogic>(4);
        Assert.Equal("2", Game.Text<ShopBuyViewLogic>("node_Info/node_Shop/txt_Count"));
        Assert.False(Game.Node<ShopBuyViewLogic>("node_Info/txt_Limit").Active);
        Claim<ShopBuyViewLogic>(Buy, -10);
        // The dialog showed a count of 2, and two lots of 40 make 80.
        Assert.Equal(80, Held(ItemId.SkillCard));
        AssertRefused<ShopBuyViewLogic>(Buy, "钻石不足！");
    }

    [Fact]
    public void The_privilege_is_sold_once()
    {
        // After 500 of the 1000 is spent the price could be paid again, so the refusal must come
        // from ownership.
        Give("1_2_1000");
        Game.Show<ShopBuyViewLogic>(5);
        Claim<ShopBuyViewLogic>(Buy, -500);

        ComeBack();
        Game.Show<ShopBuyViewLogic>(5);
        AssertRefused<ShopBuyViewLogic>(Buy, "已拥有！");
    }
}
