/*
 * Follows a weapon from the award of a stage pass to the damage of a strike and to the texts of
 * the weapon pages. ClaimPassAward earns the weapons by taps and OpenList goes to their list, so a
 * test that needs weapons on show calls them in that order. The damage checks come from Strikes,
 * which plays real frames and repeats the strike after a kill.
 */
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Weapons;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Equipment.Weapons;

public sealed class WeaponFlowTests : IDisposable
{
    /// <summary>
    /// The pass awards two of item 1020, and the table holds a single weapon, so both boxes can
    /// only yield that one.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Playing(
        options: new HeadlessOptions
        {
            Tables =
            {
                [nameof(DataStage)] = Strikes.EndlessStage(),
                [nameof(DataPass)] = """[{ "Id": 1, "Award": "2_1020_2" }]""",
                [nameof(DataWeapon)] = """
                [{ "Id": 1, "Name": "铁剑", "AttrType1": 9, "AttrValue1": 125, "AttrType2": 51, "AttrValue2": 250,
                   "AttrType3": 3, "AttrValue3": 1250, "AttrType4": 7, "AttrValue4": 10 }]
                """,
            },
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_boxes_of_a_pass_award_yield_weapons_that_raise_the_damage_for_good()
    {
        // Pins the strike without weapons first, so the later rise can come only from the claimed
        // award.
        game.AssertLastingBonus(0);

        ClaimPassAward();

        // Values count in thousandths: 125 and 250 give 0.375 a copy and 0.75 for two, so a strike
        // of 10,000 becomes 17,500.
        game.AssertLastingBonus(2 * (0.125 + 0.25));
    }

    [Fact]
    public void The_detail_shows_one_copy_in_whole_units_and_the_summary_all_copies_with_their_fraction()
    {
        ClaimPassAward();
        OpenList();
        Assert.Equal("x2", game.Text<WeaponListViewLogic>("node_Scroll/grid_Content/comp_Weapon1/txt_Count"));

        game.Tap<WeaponListViewLogic>("node_Scroll/grid_Content/comp_Weapon1/img_Bg");
        Assert.EndsWith("+12.5%", game.Text<WeaponDetailViewLogic>("node_Attr/txt_Desc1"));
        // The third attribute is 1250, or 1.25 a copy, and the detail cuts it to 1. The summary
        // below keeps the fraction: two copies make 2.5.
        Assert.EndsWith("+1", game.Text<WeaponDetailViewLogic>("node_Attr/txt_Desc3"));

        game.Tap<WeaponDetailViewLogic>("node_Btns/btn_Sure");
        game.Tap<WeaponListViewLogic>("node_Btns/btn_Attr");
        var summary = game.Text<WeapontAttrViewLogic>("node_Scroll/txt_Notice");
        Assert.Contains("+2.5，上限：无", summary);
        Assert.Contains("+2%，上限：40%", summary);
    }

    [Fact]
    public void The_box_button_only_toasts()
    {
        OpenList();

        game.Tap<WeaponListViewLogic>("node_Btns/btn_Box");

        Assert.Equal("功能未开放！", game.Toasts[^1]);
        Assert.True(game.Node<WeaponListViewLogic>("txt_Empty").IsShown);
    }

    private void ClaimPassAward()
    {
        // Sets the passed stage directly, because the target of 1E30 is out of reach by playing.
        StageManager.Instance.GetMStage().CurPass = 1;
        game.Tap<PowerViewLogic>("node_Btns/btn_StagePass");
        game.Tap<StagePassAwardViewLogic>("node_Scroll/grid_Content/comp_1/node_Btns/btn_Get");
        Assert.Contains("铁剑", game.TakeAward());
        game.Tap<StagePassAwardViewLogic>("node_Close");
    }

    private void OpenList()
    {
        game.GoToTab("btn_Gear");
        game.Tap<GearViewLogic>("node_Btns/btn_Weapon");
    }
}
