/*
 * Checks how ItemManager adds, pays and converts resources, which are written as "type_id_count"
 * with commas between several. An addition can do more than raise a count: currency sends an
 * event, boxes are opened, and products become diamonds or a privilege. Crash separates what was
 * written from what was only in memory.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Tests.Core.Items;

public sealed class ItemManagerTests : CoreTest
{
    [Fact]
    public void Only_a_change_of_currency_is_announced_and_only_a_persisted_one_is_written()
    {
        Start();
        // Ends the frame of the start before listening, so that only the additions below are
        // counted.
        Game.Step();
        var updates = Listen(EventDefine.ResourceUpdate);

        Items.AddItemCount("1_2_99.5,2_1018_2.7");
        Game.Step();
        // With both flags off the 500 gold exist only in memory: they show in the balance, send no
        // second event and are gone after the crash. Diamonds keep their fraction, while 2.7 drops
        // count as 2.
        Items.AddItemCount(ResourceType.Currency, GoldId, 500, persist: false, notifacition: false);

        Assert.Single(updates);
        Assert.Equal(10_500, Gold);
        Crash();
        Assert.Equal((10_000, 99.5, 2), (Gold, Diamonds, Held(ItemId.WaterDrop)));
    }

    [Fact]
    public void A_cost_beyond_32_bits_is_paid_in_full()
    {
        Start();
        // Cost and remainder both exceed what an int can hold, so a cast to it anywhere on the way
        // would give a wrong amount.
        Items.AddItemCount(ResourceType.Item, ItemId.FirstBook, 1e10);

        Items.Pay(new Res(ResourceType.Item, ItemId.FirstBook, 6e9));

        Assert.Equal(4e9, Held(ItemId.FirstBook));
    }

    /// <summary>
    /// A cost equal to the 10,000 held is enough. NaN makes every comparison false, and negative
    /// infinity is below any balance, so comparing with the balance alone is not enough to turn
    /// them down.
    /// </summary>
    [Theory]
    [InlineData(10_000, true)]
    [InlineData(10_000.5, false)]
    [InlineData(double.NaN, false)]
    [InlineData(double.PositiveInfinity, false)]
    [InlineData(double.NegativeInfinity, false)]
    public void Only_a_finite_cost_that_is_held_can_be_afforded(double cost, bool affordable)
    {
        Start();

        Assert.Equal(affordable, Items.CheckEnough(new Res(ResourceType.Currency, GoldId, cost)));
    }

    [Fact]
    public void Boxes_open_once_per_unit_begun_and_their_contents_count_at_once()
    {
        Start(
            new DataArtifact { Id = 1, Star = 1 },
            new DataArtifact
            {
                Id = 2,
                Star = 2,
                HasAttrType = (int)AttrType.GearGold,
                HasAttrValue = 10,
                HasAttrProb = -1,
            },
            new DataWeapon
            {
                Id = 1,
                AttrType4 = (int)AttrType.GearPower,
                AttrValue4 = 7,
            }
        );

        // The 2.7 boxes open three times but are held as 2, and the other two open twice. With one
        // artifact of two stars and one weapon in the tables the contents are certain: 3 times 10
        // and 2 times 7. The attributes are read before the crash, as they must count without a
        // restart.
        Items.AddItemCount("2_1014_2.7,2_1020_2");

        Assert.Equal((30, 14), (Attrs.GetValue(AttrType.GearGold), Attrs.GetValue(AttrType.GearPower)));
        Crash();
        Assert.Equal(2, Held(ItemId.TwoStarArtifactBox));
        Assert.Equal(
            (3, 2),
            (Items.GetItemCount(ResourceType.Artifact, 2), Items.GetItemCount(ResourceType.Weapon, 1))
        );
    }

    [Theory]
    [InlineData("11_1_2", 120, false)]
    [InlineData("11_2_1", 5, true)]
    [InlineData("11_3_1", 0, false)]
    [InlineData("2_2008_1", 0, true)]
    public void Products_turn_into_diamonds_and_the_privilege(string reward, double diamonds, bool skipsAds)
    {
        // Extend of an item leads to the recharge row with that RechargeId: two of product 1 bring
        // 2 times 60 diamonds. Product 3 has -1 and leads nowhere, while item 2008 gives the
        // privilege without a recharge.
        Start(
            new DataItem { Id = 1, Extend = 10 },
            new DataItem { Id = 2, Extend = 20 },
            new DataItem { Id = 3, Extend = -1 },
            new DataRecharge { RechargeId = 10, Diamond = 60 },
            new DataRecharge
            {
                RechargeId = 20,
                Diamond = 5,
                Extend = "SkipAds",
            }
        );

        Items.AddItemCount(reward);

        Crash();
        Assert.Equal((diamonds, skipsAds), (Diamonds, PlayerManager.Instance.GetMPlayer().CanSkipAds));
    }
}
