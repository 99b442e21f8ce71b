/*
 * Plays the equipment screens by tapping their buttons and checks texts, toasts, stones and the
 * lasting damage bonus. Most tests add a piece, reach its detail screen through OpenList and
 * OpenDetail, and pick an action from the menu with Operate. Random draws are scripted just before
 * the step that consumes them, so the expected numbers can be worked out by hand. A few tests skip
 * the taps and call EquipDisplay directly for its colours.
 */
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Equipment.Equips;

public sealed class EquipFlowTests : EquipTest
{
    private const string Lines = "scroll_Equip/Content";
    private const string SuitChoice = "node_Suit/node_Choose/comp_7";

    /// <summary>
    /// The screens can be tapped only after the game has been entered, so a test that restarts must
    /// enter again before it taps.
    /// </summary>
    public EquipFlowTests() => Game.Enter();

    [Fact]
    public void A_drop_is_worn_improved_and_resolved_and_each_step_shows_in_the_damage()
    {
        // The drop has the lowest rolls, which gives it a bonus of 20 %.
        var equip = WaitForOrangeDrop();
        GameUtil.AddResourceCount(DiamondId, RemakeCost);
        // Strengthening, suit and enchanting stones in exactly the amounts the steps below use up,
        // which is why Stones is zero before the piece is resolved.
        new ResolveYield(15, 4, 20).Grant(persist: true, notify: true);
        Game.AssertLastingBonus(0);

        OpenDetail(equip);
        Game.Tap<EquipDetailViewLogic>("btn_Equip");
        Game.AssertLastingBonus(0.2);

        OpenDetail(equip);
        Operate("btn_Strength");
        Game.Tap<EquipStrengthViewLogic>("btn_Strength");
        Assert.Equal(
            "+1",
            Game.Text<EquipListViewLogic>("node_Equip/grid_Equips/comp_Grid1/comp_Equip/txt_StrengthLevel")
        );
        Assert.Equal("金甲（天） +1", Game.Text<EquipDetailViewLogic>("node_Info/txt_Name"));
        // One level of strengthening adds a twentieth: 0.2 × 1.05 = 0.21.
        Game.AssertLastingBonus(0.21);

        OpenDetail(equip);
        Operate("btn_Remake");
        // Two affixes, both for gear 1, worth 40 % and 60 %. The level is kept, so the bonus is
        // (0.4 + 0.6) × 1.05 = 1.05, although the screen shows the plain 60 %.
        Game.Random.Script(2, 1, 1, 40000, 60000);
        Game.Confirm();
        Assert.EndsWith(
            "最终伤害: +60.0% (20%~70%)",
            Game.Text<EquipDetailViewLogic>(Lines + "/grid_Attrs/comp_Attr1")
        );
        Game.AssertLastingBonus(1.05);

        // The helper brings and spends its own four stones, so the four granted above remain for
        // this piece. Its affixes add nothing, which leaves the 0.25 to the suit alone.
        WearPieceOfSuit();
        OpenDetail(equip);
        Operate("btn_Suit");
        Game.Tap<EquipSuitViewLogic>(SuitChoice);
        Game.Tap<EquipSuitViewLogic>("btn_Suit");
        Game.Confirm();
        Assert.Equal("齿轮【2/3】", Game.Text<EquipDetailViewLogic>(Lines + "/grid_Suit/comp_Attr0"));
        Game.AssertLastingBonus(1.05 + 0.25);

        OpenDetail(equip);
        Operate("btn_Fumo");
        Game.Tap<EquipFumoViewLogic>("node_Fumo/node_Level3/btn_Select");
        Game.Tap<EquipFumoViewLogic>("btn_Fumo");
        // The last draw is the value, in thousandths: 125 shows as 12.5 %. The level does not
        // multiply it.
        Game.Random.Script(1, 1, 125);
        Game.Confirm();
        Assert.EndsWith("+12.5%", Game.Text<EquipDetailViewLogic>(Lines + "/grid_Fumo/comp_Attr0"));
        Game.AssertLastingBonus(1.05 + 0.25 + 0.125);
        Assert.Equal(new ResolveYield(0, 0, 0), Stones);

        OpenDetail(equip);
        Game.Tap<EquipDetailViewLogic>("btn_Remove");
        Game.Tap<EquipListViewLogic>(BagCell(equip));
        Operate("btn_Resolve");
        Game.Confirm();
        // The 14 stones are 5 for an orange piece plus three fifths of the 15 spent on its level.
        Assert.Equal("分解成功，获得强化石x14，套装石x2，附魔石x1", Game.Toasts[^1]);
        Assert.Equal("0/40", Game.Text<EquipListViewLogic>("node_Buttons/txt_Count"));
        // The other suit piece is still worn, but one piece alone gives no suit bonus.
        Game.AssertLastingBonus(0);
        Assert.Null(Equips.GetMEquip(equip.Guid));
        Assert.Equal(new ResolveYield(14, 2, 1), Stones);
        Assert.Equal(1, Counted(CondType.EquipCnt));
    }

    [Fact]
    public void Clearing_spares_a_locked_affix_and_the_summary_adds_up_those_of_one_gear()
    {
        Game.Random.Script(2, 1, 1, 20000, 30000);
        var equip = Add(Orange);
        Equips.Wear(equip, Equips.GetEmptyGrid()!);
        // One locked affix doubles the price, so this is just enough for a single clearing and
        // ends at zero.
        GameUtil.AddResourceCount(DiamondId, 2 * ClearCost);
        OpenDetail(equip);

        Game.Tap<EquipDetailViewLogic>(Lines + "/grid_Attrs/comp_Attr0/btn_Lock");
        Operate("btn_Clear");
        // One draw is enough, as the locked affix keeps its 20 %. The sum is 20 + 65.5 = 85.5 %.
        Game.Random.Script(65500);
        Game.Confirm();
        Game.AssertLastingBonus(0.855);

        OpenList();
        Game.Tap<EquipListViewLogic>("node_Equip/btn_Attr");
        Assert.Equal(
            $"{EquipDisplay.GearName(1)}伤害: +85.5%\n",
            Game.Text<EquipAttrViewLogic>("node_Scroll/txt_Notice")
        );
        Assert.Equal(0, GameUtil.GetResourceCount(DiamondId));
    }

    [Fact]
    public void Each_tap_on_an_auto_resolve_switch_flips_its_own_quality_for_good()
    {
        OpenList();
        Game.Tap<EquipListViewLogic>("node_Buttons/btn_ResolveSetting");

        // Row n stands for quality n - 1. Row 1 is tapped twice and ends up off again, leaving
        // qualities 2 and 4.
        foreach (var row in (int[])[1, 3, 5, 1])
            Game.Tap<EquipAutoResolveViewLogic>($"node_Setting/comp_Quality{row}/btn_Select");
        // What is read after the restart has to come from saved data.
        Game.Kill();
        Game.Restart();

        Assert.Equal([2, 4], Enumerable.Range(0, EquipManager.TopQuality + 1).Where(Equips.CheckAutoResolve));
    }

    [Fact]
    public void An_enchantment_whose_colour_is_off_the_scale_shows_in_red()
    {
        // Quality 9 has no colour of its own, and the text must fall back to red instead of
        // failing.
        RestartWith(nameof(DataFumo), """[{ "Id": 1, "Quality": 9, "Attrtype": 51, "Min": 1, "Max": 9 }]""");

        var lines = EquipDisplay.FumoLines(new MEquip { FumoAttrType = [51], FumoAttrValue = [5] });

        Assert.Contains(Colors[(int)ColorType.Red], Assert.Single(lines));
    }

    [Theory]
    [InlineData("btn_Remake", false, "钻石不足，无法重铸")]
    [InlineData("btn_Clear", false, "钻石不足，无法洗炼")]
    [InlineData("btn_Remake", true, "词条全部锁定，无法重铸")]
    [InlineData("btn_Clear", true, "词条全部锁定，无法洗炼")]
    [InlineData("btn_Suit", false, "橙色装备才可以套装炼化！")]
    [InlineData("btn_Fumo", false, "橙色装备才可以附魔！")]
    public void The_menu_refuses_with_a_toast(string button, bool lockAffix, string toast)
    {
        // Scripts the affix count, so the piece has a single affix and one lock is enough to lock
        // them all.
        Game.Random.Script(1);
        OpenDetail(Add(Blue));
        // No diamonds are given here either, so the toast about locks shows that these are checked
        // before the balance.
        if (lockAffix)
            Game.Tap<EquipDetailViewLogic>(Lines + "/grid_Attrs/comp_Attr0/btn_Lock");

        Operate(button);

        Assert.Equal(toast, Game.Toasts[^1]);
        // A refusal must come before the confirmation window opens.
        Assert.False(Game.IsOpen<CommonTipsViewLogic>());
    }

    [Theory]
    [InlineData("btn_Lock")]
    [InlineData("btn_Resolve")]
    [InlineData("btn_Strength")]
    public void The_menu_closes_before_it_finds_the_piece_gone(string button)
    {
        var equip = Add(Blue);
        OpenDetail(equip);
        // Has to follow OpenDetail, which looks the piece up and would throw if it were gone.
        Equips.RemoveEquip(equip.Guid);

        Operate(button);

        Assert.Equal("装备不存在", Game.Toasts[^1]);
        Assert.False(Game.Node<EquipDetailViewLogic>("node_Operate").IsShown);
        Assert.False(Game.IsOpen<EquipStrengthViewLogic>());
    }

    [Fact]
    public void Worn_and_locked_pieces_are_safe_from_both_ways_of_resolving()
    {
        var (worn, locked) = (Add(Orange), Add(Orange));
        Equips.Wear(worn, Equips.GetEmptyGrid()!);
        for (var i = 0; i < 3; i++)
            Add(Orange);

        // A refused resolve leaves the detail screen open, so it is closed by hand before the next
        // bag cell is tapped.
        OpenDetail(worn);
        Operate("btn_Resolve");
        Game.Tap<EquipDetailViewLogic>("node_Close");
        Game.Tap<EquipListViewLogic>(BagCell(locked));
        Operate("btn_Lock");
        Operate("btn_Resolve");
        Game.Tap<EquipDetailViewLogic>("node_Close");
        Game.Tap<EquipListViewLogic>("node_Buttons/btn_OnekeyResolve");
        // Takes the three spare pieces only: 3 × (5, 2, 1) gives the 15, 6 and 3 stones of the
        // toast. The second round finds nothing left, as the worn and the locked piece do not
        // count.
        Game.Tap<EquipOnekeyResolveViewLogic>("node_Resolve/comp_Quality5/btn_Resolve");
        Game.Confirm();
        Game.Tap<EquipOnekeyResolveViewLogic>("node_Resolve/comp_Quality5/btn_Resolve");

        Assert.Equal(
            [
                "穿戴的装备不允许分解",
                "锁定成功！",
                "锁定装备不允许分解",
                "分解成功！获得强化石x15，套装石x6，附魔石x3",
                "当前没有可分解的装备！",
            ],
            Game.Toasts
        );
        Game.Kill();
        Game.Restart();
        Assert.Equal([worn.Guid, locked.Guid], Equips.GetAllEquips().Select(equip => equip.Guid));
        Assert.Equal(new ResolveYield(15, 6, 3), Stones);
        Assert.Equal(3, Counted(CondType.EquipCnt));
    }

    [Fact]
    public void Grey_buttons_still_answer()
    {
        // Fills the worn grids until none is empty, so that the next piece can only stay in the
        // bag.
        while (Equips.GetEmptyGrid() is { } grid)
            Equips.Wear(Add(Blue), grid);
        var equip = Add(Blue);
        equip.StrengthLevel = StrengthMaxLevel;
        OpenDetail(equip);

        Game.Tap<EquipDetailViewLogic>("btn_Equip");
        Operate("btn_Strength");
        Game.Tap<EquipStrengthViewLogic>("btn_Strength");

        Assert.Equal(["装备栏已满！", "装备强化已满级！"], Game.Toasts);
        // The price is 210 and none are held, yet the toast named the top level: that check comes
        // before the one for stones.
        Assert.Equal("强化石: 210/0", Game.Text<EquipStrengthViewLogic>("node_Strength/node_Cost/txt_Cost"));
    }

    /// <summary>
    /// The helper spends all the stones it gives, so both rows have none left. With three pieces
    /// worn the full set is named instead, which means it is checked first.
    /// </summary>
    [Theory]
    [InlineData(2, "套装石不足！")]
    [InlineData(3, "该套装已拥有一套，无法重复炼化套装！")]
    public void A_suit_needs_a_choice_and_stones_and_is_refused_once_a_full_set_is_worn(int worn, string toast)
    {
        for (var i = 0; i < worn; i++)
            WearPieceOfSuit();
        OpenDetail(Add(Orange));
        Operate("btn_Suit");

        Game.Tap<EquipSuitViewLogic>("btn_Suit");
        Game.Tap<EquipSuitViewLogic>(SuitChoice);
        Game.Tap<EquipSuitViewLogic>("btn_Suit");

        Assert.Equal(["尚未选中套装！", toast], Game.Toasts);
    }

    /// <summary>
    /// From 1000 to 6000 a fifth is 1000: 1999 is still in the first, 2000 starts the second, and
    /// only the maximum itself is red. Below the minimum stays white. In the last row the range is
    /// 3, whose whole-number fifth is 0, and one above the minimum is already red.
    /// </summary>
    [Theory]
    [InlineData(6000, 999, ColorType.White)]
    [InlineData(6000, 1999, ColorType.White)]
    [InlineData(6000, 2000, ColorType.Green)]
    [InlineData(6000, 5999, ColorType.Yellow)]
    [InlineData(6000, 6000, ColorType.Red)]
    [InlineData(1003, 1001, ColorType.Red)]
    public void An_affix_is_coloured_by_the_fifth_of_its_range(int max, int value, ColorType color) =>
        Assert.Equal(color, EquipDisplay.RollColor(new DataEquip { MinAttr = 1000, MaxAttr = max }, value));

    /// <summary>
    /// Bag cells are named by the Guid of their piece, worn cells by the number of their grid.
    /// </summary>
    private static string BagCell(MEquip equip) => "node_Bag/node_Scroll/grid_Bag/" + equip.Guid;

    /// <summary>Wears a piece of the suit whose affixes help only a gear that is not owned.</summary>
    private static void WearPieceOfSuit()
    {
        var equip = Add(Orange);
        // Must precede wearing, since the rolled affixes could otherwise add to the bonus being
        // measured.
        Array.Fill(equip.AttrType, 5);
        Give(ItemId.SuitStone, 4);
        Equips.ForgeSuit(equip, 7);
        Equips.Wear(equip, Equips.GetEmptyGrid()!);
    }

    private MEquip WaitForOrangeDrop()
    {
        RestartWith(nameof(DataStage), Strikes.EndlessStage("2"));
        Game.Enter();
        // Lowest rolls for kind, affixes and values while the drop is awaited. The rule is lifted
        // afterwards so that scripted draws and normal ones work again.
        Game.Random.Rule = (min, _) => min;
        Game.Run(EquipDropInterval + 1);
        Game.Random.Rule = null;
        return Assert.Single(Equips.GetAllEquips());
    }

    private void OpenList() => Game.Tap<PowerViewLogic>("node_Btns/btn_EquipBag");

    private void OpenDetail(MEquip equip)
    {
        // The position is looked up by Guid at the moment of the call, because wearing and
        // removing move the piece between bag and grid.
        var position = Equips.GetMEquip(equip.Guid)!.Position;
        OpenList();
        Game.Tap<EquipListViewLogic>(
            position == EquipManager.InBag ? BagCell(equip) : $"node_Equip/grid_Equips/comp_Grid{position}/comp_Equip"
        );
    }

    private void Operate(string button)
    {
        // The menu closes after an action, so it is opened anew for each one.
        Game.Tap<EquipDetailViewLogic>("btn_Operate");
        Game.Tap<EquipDetailViewLogic>("node_Operate/grid_Btns/" + button);
    }
}
