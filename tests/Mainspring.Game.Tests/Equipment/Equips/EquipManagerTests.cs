/*
 * Checks the rules of the equipment manager by calling it directly, without entering the game or
 * opening screens. The tests cover drops, affix rolls, strengthening, resolving and enchanting,
 * mostly at the values where a result changes. Scripted draws are consumed in order, so a script
 * also fixes how many draws a method makes and in which sequence.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Equipment.Equips;

namespace Mainspring.Game.Tests.Equipment.Equips;

public sealed class EquipManagerTests : EquipTest
{
    [Fact]
    public void Every_fifth_minute_drops_a_piece_and_the_minutes_survive_a_restart()
    {
        // Each call stands for one minute. Four are counted before the restart and the fifth drops
        // the piece, which works only if the count was saved; it then starts again from 0.
        for (var minute = 1; minute <= 4; minute++)
            Equips.CheckDropEquip(0);
        Game.Restart();
        Assert.Empty(Equips.GetAllEquips());

        Equips.CheckDropEquip(0);

        Assert.Single(Equips.GetAllEquips());
        Assert.Equal(0, PlayerManager.Instance.GetMPlayer().EquipTick);
        Assert.Equal(1, Counted(CondType.EquipCnt));
    }

    /// <summary>
    /// A roll of 3 still belongs to the first kind, and 4 is the lowest that passes to the next.
    /// </summary>
    [Theory]
    [InlineData(3, Blue)]
    [InlineData(4, Orange)]
    public void The_first_kind_of_a_drop_list_wins_one_roll_more_than_its_weight(int roll, int kind)
    {
        Game.Random.Script(roll);

        Equips.StageDropEquip();

        Assert.Equal(kind, Assert.Single(Equips.GetAllEquips()).EquipId);
    }

    [Fact]
    public void An_auto_resolved_drop_gives_stones_unless_the_bag_is_full()
    {
        Equips.ToggleAutoResolve(EquipManager.TopQuality);
        RestartWith(nameof(DataStage), Strikes.EndlessStage("2"));
        // Starts at 1 to leave one place free. The first drop is resolved into stones; the added
        // piece then fills the bag, and the second drop yields neither stones nor a count.
        for (var i = 1; i < MaxBag; i++)
            Add(Blue);

        Equips.StageDropEquip();
        Equips.ToggleLock(Add(Blue));
        Equips.StageDropEquip();

        Assert.Equal(new ResolveYield(5, 2, 1), Stones);
        Assert.Equal(1, Counted(CondType.EquipCnt));
        Assert.Equal(MaxBag, Equips.GetBagEquipCount());
    }

    [Theory]
    [InlineData("")]
    [InlineData("98,99")]
    public void A_drop_list_without_a_known_kind_drops_nothing_and_logs(string ids)
    {
        RestartWith(nameof(DataStage), Strikes.EndlessStage(ids));
        Game.ExpectsErrors = true;

        Equips.StageDropEquip();

        Assert.Empty(Equips.GetAllEquips());
        // Two unknown ids still make one error, not one for each.
        Assert.Single(Game.Log.Errors);
    }

    [Fact]
    public void Affixes_draw_their_count_then_their_gears_then_their_values_within_inclusive_bounds()
    {
        // Draws outside the bounds are held to them: gears 99 and 0 become 5 and 1, values 99999
        // and 0 become 6000 and 1000.
        Game.Random.Script(2, 99, 0, 99999, 0);

        var equip = Add(Blue);

        Assert.Equal([5, 1], equip.AttrType);
        Assert.Equal([6000, 1000], equip.AttrValue);
        Assert.Equal([0, 0], equip.AttrLock);
    }

    [Fact]
    public void A_locked_affix_keeps_its_place_and_the_count_and_doubles_the_price()
    {
        Game.Random.Script(3, 1, 2, 3, 1100, 1200, 1300);
        var equip = Add(Blue);
        Equips.ToggleAffixLock(equip, 1);
        GameUtil.AddResourceCount(DiamondId, 100);
        var diamonds = GameUtil.GetResourceCount(DiamondId);

        // The drawn count of 1 is ignored, as a lock keeps all three affixes. The locked place
        // still uses up its draws, 4 and 2200, which are thrown away.
        Game.Random.Script(1, 4, 4, 5, 2100, 2200, 2300);
        Equips.Remake(equip);
        Assert.Equal([2100, 1200, 2300], equip.AttrValue);

        // Clearing draws only for unlocked places, so two values are enough.
        Game.Random.Script(3100, 3300);
        Equips.ClearAffixes(equip);
        Assert.Equal([4, 2, 5], equip.AttrType);
        Assert.Equal([3100, 1200, 3300], equip.AttrValue);
        Assert.Equal([0, 1, 0], equip.AttrLock);
        // Both prices are doubled by the lock: 2 × 40 = 80 for the pair.
        Assert.Equal(diamonds - 80, GameUtil.GetResourceCount(DiamondId));
        Assert.Equal((1, 1), (Counted(CondType.EquipChongzhuCnt), Counted(CondType.EquipXilianCnt)));
    }

    [Fact]
    public void The_strengthening_factor_falls_back_above_level_150()
    {
        // Each band includes its upper end: up to 50 gives 5, up to 100 gives 10, up to 150 gives
        // 15.
        int[] levels = [50, 51, 100, 101, 150, 151];

        Assert.Equal([5, 10, 10, 15, 15, 5], levels.Select(Equips.CalcStrengthMul));
    }

    /// <summary>
    /// The piece itself gives 3 or 5 stones. Blue at level 3 has cost 60, so 3 + 36 = 39; orange at
    /// level 5 has cost 225, so 5 + 135 = 140.
    /// </summary>
    [Theory]
    [InlineData(Blue, 0, 3)]
    [InlineData(Blue, 3, 39)]
    [InlineData(Orange, 5, 140)]
    public void Resolving_refunds_three_fifths_of_the_stones_spent(int kind, int level, int stones)
    {
        var equip = Add(kind);
        equip.StrengthLevel = level;

        Assert.Equal(stones, Equips.CalcStrengthCount(equip.Guid));
    }

    /// <summary>
    /// At level 1 a roll of 60 is the last that gives one enchantment, and 61 the first that gives
    /// two.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(1, 61, 2)]
    [InlineData(1, 99, 3)]
    [InlineData(2, 1, 1)]
    public void The_number_of_enchantments_follows_the_weights_of_the_level(int level, int roll, int count)
    {
        Game.Random.Script(roll);

        Assert.Equal(count, Equips.GetFumoCnt(level));
    }

    [Fact]
    public void An_enchantment_that_draws_nothing_costs_nothing()
    {
        var equip = Add(Orange);
        // Stones are at hand, so a charge would show in the count. The attribute list must stay
        // null, not become empty.
        Give(ItemId.FumoStone, 10);

        Assert.False(Equips.Enchant(equip, level: 2));

        Assert.Equal(10, Stones.FumoStones);
        Assert.Null(equip.FumoAttrType);
    }
}
