/*
 * Walks through the artifact pages by tapping: buying in the shop, inlaying, pages of inlays,
 * exchange, filter and the renewal of offers. The game is entered before each test, and the small
 * helpers at the end open the tab, the shop, an artifact's details or the filter dialog. They
 * depend on each other: Act, Filter and TapSlot need the artifact tab to be open, and Act also
 * needs the artifact to be in the shown list. Results are read from the artifact manager, from
 * texts and toasts, and in the long test from the player's total bonus.
 */
using System.Globalization;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Tests.Equipment.Artifacts;

public sealed class ArtifactFlowTests : ArtifactTest
{
    private const string Cells = "node_Artifact/node_Scroll/grid_Content";

    public ArtifactFlowTests() => Game.Enter();

    /// <summary>
    /// Takes the ids from the cell names, such as comp_Artifact12 for 12, in the order on screen. A
    /// child with another kind of name would make the parse throw.
    /// </summary>
    private IEnumerable<int> ShownIds =>
        Game.Node<ArtifactViewLogic>(Cells)
            .Children.Select(cell => int.Parse(cell.Name["comp_Artifact".Length..], CultureInfo.InvariantCulture));

    [Fact]
    public void An_artifact_is_bought_inlaid_moved_to_a_second_page_and_exchanged()
    {
        const int id = 1;
        const int other = 2;
        AssertBonus(0);
        // Exactly enough for the purchase and the later exchange, so the count ends at 0.
        Diamonds = 110;
        // Sets the offers by hand, so that the first one is artifact 1.
        Artifacts.GetMArtifactHouse().Ids = "1_3_5";
        OpenShop();
        Game.Tap<ArtifactHouseViewLogic>("node_Sell/comp_Artifact1/btn_Buy");
        Game.Confirm();
        Game.Tap<ArtifactHouseViewLogic>("node_Close");
        Assert.Equal([id], ShownIds);
        AssertBonus(0.1);

        Act(id, "btn_Inlay");
        Assert.True(IsMarked(id));
        // Owning the artifact gives 0.1, and inlaying it adds 1 on top.
        AssertBonus(1.1);

        Game.Tap<ArtifactViewLogic>("node_Btns/btn_Switch");
        Game.Tap<ArtifactPageViewLogic>("node_Pages/comp_Page5/node_Add/btn_Add");
        Game.Type<ArtifactAddPageViewLogic>("node_Tips/input_Name", "挂机");
        Game.Tap<ArtifactAddPageViewLogic>("node_Btns/btn_Sure");
        // The new page becomes the current one and starts empty. Only the current page's inlays
        // count, so the bonus falls back to the 0.1 for owning.
        Assert.False(IsMarked(id));
        AssertBonus(0.1);
        Act(id, "btn_Inlay");
        SelectPage(1);
        Act(id, "btn_Remove");
        AssertBonus(0.1);
        // Removing the artifact from page 1 must leave its place on page 2 alone.
        SelectPage(2);
        Assert.True(IsMarked(id));
        AssertBonus(1.1);

        Act(id, "btn_Remove");
        Act(id, "btn_Change");
        Game.Tap<ArtifactChangeViewLogic>("node_Btns/btn_Sure");
        Assert.Equal([$"神器{other}"], Game.TakeAward());
        // The details of artifact 1 are still open behind the award, and have to show that no copy
        // is left.
        Assert.True(Game.CanTap<ArtifactDetailViewLogic>("node_Btns/btn_NoHas"));
        Assert.Equal([other], ShownIds);
        AssertBonus(0.3);
        Assert.Equal((0, 1), (Diamonds, Artifacts.GetArtifactCount(other)));
    }

    [Fact]
    public void The_details_opened_from_an_award_come_to_the_front_and_show_what_they_act_on()
    {
        // Two copies, so that one of artifact 1 remains after the exchange and could still be
        // inlaid by mistake.
        Give(1, 2);
        Diamonds = 10;
        OpenTab();
        Act(1, "btn_Change");
        Game.Tap<ArtifactChangeViewLogic>("node_Btns/btn_Sure");

        Game.Host.Hold(Game.Node<CommonAwardViewLogic>("node_Award/node_Scroll/grid_Award").Children[0]["img_Icon"], 0);
        Assert.Equal("神器2", Game.Text<ArtifactDetailViewLogic>("node_Info/txt_Name"));
        // The page was first opened for artifact 1, so its button must now act on the artifact it
        // shows.
        Game.Tap<ArtifactDetailViewLogic>("node_Btns/btn_Inlay");

        Assert.Equal((false, true), (Artifacts.ArtifactIsInlay(1), Artifacts.ArtifactIsInlay(2)));
    }

    [Fact]
    public void Each_kind_of_slot_answers_in_its_own_way()
    {
        Diamonds = 299;
        OpenTab();

        // Only the slot for sale opens a dialog, which the Confirm after the loop answers. With
        // 299 diamonds it is refused, and with 300 the same steps open the slot.
        foreach (var grid in (int[])[1, ConditionGrid, ClosedGrid, GridForSale])
            TapSlot(grid);
        Game.Confirm();
        Diamonds = 300;
        TapSlot(GridForSale);
        Game.Confirm();

        Assert.Equal(["点击下方神器，选择镶嵌！", "获得20件后解锁", "暂未开放！", "钻石数量不足！"], Game.Toasts);
        Assert.Equal([1, 2, 3, GridForSale], OpenGrids);
        Assert.Equal(0, Diamonds);
        Assert.True(Game.Node<ArtifactViewLogic>($"node_Inlay/comp_Inlay{GridForSale}/img_add").Active);
    }

    /// <summary>
    /// Three copies are owned: a larger number is cut to 3, and an empty field counts as 0. Each
    /// copy costs 50 diamonds.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("999999999", 3)]
    [InlineData("", 0)]
    public void A_typed_count_stays_within_the_copies_owned(string typed, int count)
    {
        Give(5, 3);
        Game.Show<ArtifactChangeViewLogic>(5);

        Game.Type<ArtifactChangeViewLogic>("node_Count/input_Count", typed);

        Assert.Equal($"{count}", Game.Node<ArtifactChangeViewLogic>().Field("node_Count/input_Count").Text);
        Assert.Equal($"消耗钻石: {count * 50}", Game.Text<ArtifactChangeViewLogic>("node_Count/txt_Cost"));
    }

    [Fact]
    public void The_filter_lasts_for_one_visit_and_its_dialog_remembers_the_choice()
    {
        foreach (var id in (int[])[3, 1, 4])
            Give(id, id);
        OpenTab();

        Filter("node_Star/comp_Star2");
        // The list has its own order, with 4 before 3, although 3 was given first.
        Assert.Equal([4, 3], ShownIds);
        Filter("node_HasAttr/node_Attrs/node_Grid/comp_Attr42");
        Assert.Empty(ShownIds);
        // Leaving the tab drops the filter, so all three artifacts are back on return.
        Game.GoToTab("btn_Research");
        OpenTab();
        Assert.Equal([4, 3, 1], ShownIds);
        // Only the attribute is tapped this time. The star chosen before the visit ended is still
        // set in the dialog and keeps artifact 1 out.
        Filter("node_HasAttr/node_Attrs/node_Grid/comp_Attr9");

        Assert.Equal([4, 3], ShownIds);
        // The count covers all owned copies, 3 + 1 + 4, whatever the filter hides.
        Assert.Contains("8", Game.Text<ArtifactViewLogic>("node_Artifact/txt_ArtifactCount"));
    }

    /// <summary>
    /// Kind 0 accepts either bonus, 1 only the owned one (8 here) and 2 only the inlaid one (9).
    /// The leading 0 sets no star.
    /// </summary>
    [Theory]
    [InlineData(0, 8, true)]
    [InlineData(0, 9, true)]
    [InlineData(1, 8, true)]
    [InlineData(1, 9, false)]
    [InlineData(2, 8, false)]
    [InlineData(2, 9, true)]
    public void The_filter_tells_the_owned_bonus_from_the_inlaid_one(int kind, int attrId, bool shown) =>
        Assert.Equal(shown, new ArtifactFilter(0, kind, attrId).Admits(new() { HasAttrType = 8, InlayAttrType = 9 }));

    [Fact]
    public void The_summary_shows_totals_and_limits_in_each_attributes_unit()
    {
        Give(1, 3);

        Game.Show<ArtifactAttrViewLogic>();

        var summary = Game.Text<ArtifactAttrViewLogic>("node_Scroll/txt_Notice");
        // Three copies at 10% each. The other lines have nothing yet, and show a limit in percent,
        // a limit as a plain number, or none.
        Assert.Contains("+30%，上限：无\n", summary);
        Assert.Contains("+0%，上限：40%\n", summary);
        Assert.Contains("+0，上限：300\n", summary);
    }

    [Fact]
    public void Ten_packs_need_their_whole_price_and_outlast_a_kill()
    {
        Diamonds = 7999;
        OpenShop();
        Game.Tap<ArtifactHouseViewLogic>("node_Award/btn_Ten");
        Game.Tap<ArtifactHouseViewLogic>("node_Award/btn_RandomBuy");
        Assert.Equal(["钻石数量不足！"], Game.Toasts);

        Diamonds = 8000;
        Game.Tap<ArtifactHouseViewLogic>("node_Award/btn_RandomBuy");
        Assert.Equal(
            "确认花费钻石x8000 随机购买 50 个神器吗？必定获得10个 3 星神器。",
            Game.Text<CommonTipsViewLogic>("node_Tips/txt_Tips")
        );
        Game.Confirm();
        Assert.Equal(50, Game.TakeAward().Count);
        Game.Kill();
        Game.Restart();

        // The kill gives no chance to save on the way out, so the purchase must already be stored.
        // The counter goes up by packs, 10, not by the 50 artifacts.
        Assert.Equal((0, 50, 10), (Diamonds, Artifacts.GetTotalCount(), Counted(CondType.ArtifactBuyCnt)));
    }

    [Fact]
    public void The_artifact_activity_takes_a_fifth_off_a_pack()
    {
        Game.Options.Tables[nameof(DataActivity)] =
            """[{ "Id": 2, "Type": 2, "Start": "2000-1-1", "End": "2099-1-1" }]""";
        Game.Reenter();
        // A pack of five normally costs 800, a tenth of the price for ten, and a fifth less is
        // 640.
        Diamonds = 640;
        OpenShop();
        Assert.True(Game.Node<ArtifactHouseViewLogic>("node_Award/node_Discount").IsShown);

        Game.Tap<ArtifactHouseViewLogic>("node_Award/btn_RandomBuy");
        Game.Confirm();

        Assert.Equal((0, 5), (Diamonds, Artifacts.GetTotalCount()));
    }

    [Fact]
    public void Three_renewals_are_free_and_not_even_the_privilege_gives_more_than_twenty()
    {
        // With the privilege an advert renewal works at once, without a dialog to confirm.
        PlayerManager.Instance.Change(player => player.CanSkipAds = true);
        OpenShop();

        // Runs 21 times: 3 free renewals, 17 by advert, and one more that must be refused.
        for (var done = 0; done <= 20; done++)
            Game.Tap<ArtifactHouseViewLogic>(done < 3 ? "node_Sell/btn_FreeRefresh" : "node_Sell/btn_AdsRefresh");

        Assert.Equal([.. Enumerable.Repeat("刷新成功！", 20), "今日刷新次数已达上限！"], Game.Toasts);
        Assert.Equal("（0/20）", Game.Text<ArtifactHouseViewLogic>("node_Sell/txt_RefreshCnt"));
    }

    [Fact]
    public void An_advert_renews_the_list_even_if_the_shop_has_closed_meanwhile()
    {
        // The three free renewals are used up, so the next one needs an advert.
        PlayerManager.Instance.Change(player => player.FreeCount = 3);
        // Marks the first offer as sold. The renewal has to clear this, which shows that it really
        // took place.
        Artifacts.GetMArtifactHouse().States[0] = 1;
        OpenShop();
        Game.Tap<ArtifactHouseViewLogic>("node_Sell/btn_AdsRefresh");
        Game.Confirm();

        // The advert is still running when its shop goes away, so the reward must not depend on
        // the page.
        ZKUIPage.FindPage<ArtifactHouseViewLogic>()?.Close();
        Game.Run(AdvertViewLogic.Seconds + 1);

        Assert.Equal((4, false), (PlayerManager.Instance.GetMPlayer().FreeCount, Artifacts.IsFixedSoldOut(1)));
        Assert.Contains("刷新成功！", Game.Toasts);
    }

    [Fact]
    public void The_countdown_stops_at_zero()
    {
        OpenShop();
        // The time is up after one second but the clock runs for three, so a missing limit would
        // show a negative time.
        Artifacts.GetMArtifactHouse().RefreshTick = GameUtil.NowTick() + 1;

        Game.Run(3);

        Assert.Equal("下次刷新: 00:00:00", Game.Text<ArtifactHouseViewLogic>("node_Sell/txt_RefreshTime"));
    }

    [Fact]
    public void Two_edits_in_a_row_each_rename_their_own_page()
    {
        Artifacts.AppendPage("二");
        Artifacts.AppendPage("三");
        Game.Show<ArtifactPageViewLogic>();

        // A name is cut to eight characters, tags are kept as plain text, and an empty name leaves
        // the old one. Nothing confirms an edit here: starting the next one or closing the page
        // has to store it.
        foreach (var (page, name) in ((int, string)[])[(1, "一二三四五六七八九"), (2, "<b>乙</b>"), (3, "")])
        {
            Game.Tap<ArtifactPageViewLogic>($"node_Pages/comp_Page{page}/node_Page/btn_Edit");
            Game.Type<ArtifactPageViewLogic>($"node_Pages/comp_Page{page}/node_Page/input_Name", name);
        }
        Game.Tap<ArtifactPageViewLogic>("node_Close");
        Game.Restart();

        Assert.Equal(["一二三四五六七八", "<b>乙</b>", "三"], Artifacts.PageNames);
    }

    private void OpenTab() => Game.GoToTab("btn_Artifact");

    private void OpenShop()
    {
        OpenTab();
        Game.Tap<ArtifactViewLogic>("node_Btns/btn_House");
    }

    private void TapSlot(int number) => Game.Tap<ArtifactViewLogic>($"node_Inlay/comp_Inlay{number}/btn_Lnlay");

    private bool IsMarked(int id) => Game.Node<ArtifactViewLogic>($"{Cells}/comp_Artifact{id}/img_Inlay").Active;

    /// <summary>
    /// Opens the details from the list first, so the button acts on this artifact.
    /// </summary>
    private void Act(int id, string button)
    {
        Game.Tap<ArtifactViewLogic>($"{Cells}/comp_Artifact{id}/img_Bg");
        Game.Tap<ArtifactDetailViewLogic>("node_Btns/" + button);
    }

    private void SelectPage(int page)
    {
        Game.Tap<ArtifactViewLogic>("node_Btns/btn_Switch");
        Game.Tap<ArtifactPageViewLogic>($"node_Pages/comp_Page{page}/node_Page/btn_Select");
    }

    /// <summary>
    /// Changes one option only. Choices made in earlier calls stay set in the dialog.
    /// </summary>
    private void Filter(string option)
    {
        Game.Tap<ArtifactViewLogic>("node_Artifact/btn_Choose");
        Game.Tap<ArtifactChooseViewLogic>(option);
        Game.Tap<ArtifactChooseViewLogic>("btn_Sure");
    }

    private void AssertBonus(double bonus)
    {
        Game.AssertLastingBonus(bonus);
        // Brings the artifact tab back after the check, so that the next step can tap in it.
        OpenTab();
    }
}
