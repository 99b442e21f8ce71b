/*
 * Runs the artifact manager inside a headless game and checks what a player would notice: power,
 * diamonds, toasts and progress counters. The tests act through Artifacts and Give from the base
 * class, then read the outcome back through Diamonds, PowerPercent and OpenGrids. State lives in
 * the running game, so a changed table takes effect only after Game.Restart, while owned
 * artifacts, pages and balances are expected to outlast it. Research wraps that sequence for the
 * tests that depend on a research attribute.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Tests.Equipment.Artifacts;

public sealed class ArtifactManagerTests : ArtifactTest
{
    [Fact]
    public void More_copies_of_an_inlaid_artifact_raise_its_inlay_bonus_at_once()
    {
        // One inlaid copy gives 10 + 100 = 110 %. With two more it must be 3 × 110 = 330 %,
        // without inlaying the artifact again.
        Give(1);
        Artifacts.ArtifactInlayToGrid(1);

        Give(1, 2);

        Assert.Equal(330, PowerPercent);
    }

    [Fact]
    public void Inlays_and_removals_are_refused_in_order_and_only_inlays_are_counted()
    {
        foreach (var id in (int[])[1, 2, 3])
            Give(id);

        Assert.False(Artifacts.ArtifactUnInlayFromGrid(1));
        Assert.True(Artifacts.ArtifactInlayToGrid(1));
        Assert.False(Artifacts.ArtifactInlayToGrid(1));
        Assert.True(Artifacts.ArtifactInlayToGrid(2) && Artifacts.ArtifactInlayToGrid(3));
        // Artifact 1 is already inlaid and grids 1 to 3 are now full, so two refusals apply. The
        // third toast shows that the lack of a grid is checked first.
        Assert.False(Artifacts.ArtifactInlayToGrid(1));
        Assert.True(Artifacts.ArtifactUnInlayFromGrid(2));

        Assert.Equal(["神器未镶嵌！", "神器已镶嵌！", "镶嵌孔位不足！"], Game.Toasts);
        // The removal does not lower the counter, and the refused calls do not raise it.
        Assert.Equal(3, Counted(CondType.InlayArtifactCnt));
        Assert.Equal(2, Artifacts.GetEmptyInlayGrid()?.GridId);
    }

    [Fact]
    public void A_condition_opens_its_grid_page_by_page_and_a_purchase_on_all_pages()
    {
        Artifacts.AppendPage("二");
        Give(1, 20);
        Artifacts.UnlockInalyGrid(GridForSale);
        Game.Restart();
        // Twenty copies meet the condition of grid 4, yet page 1 does not get that grid until it
        // is selected. The bought grid needs no such step.
        Assert.Null(Artifacts.GetInlayGridById(1, ConditionGrid));

        Artifacts.SelectPage(1);
        Assert.Equal([1, 2, 3, 4, 5], OpenGrids);
        Artifacts.AppendPage("三");
        Assert.Equal([1, 2, 3, 4, 5], OpenGrids);
    }

    [Fact]
    public void A_grid_that_never_opens_cannot_be_bought_for_its_minus_one()
    {
        // The config list is in grid order from index 0, hence the - 1. With 0 diamonds, a bare
        // comparison with the price of -1 would let the purchase through and even pay out a
        // diamond.
        Assert.False(Artifacts.BuyInlayGrid(Artifacts.GetAllInlyConfig()[ClosedGrid - 1]));

        Assert.Equal(0, Diamonds);
        Assert.DoesNotContain(ClosedGrid, OpenGrids);
    }

    [Fact]
    public void An_artifact_exchanged_away_frees_its_grid_on_another_page_when_that_is_selected()
    {
        Give(3, 3);
        Artifacts.ArtifactInlayToGrid(3);
        Artifacts.AppendPage("二");
        Diamonds = 60;

        // Artifact 4 is the only other one of star 2, so the result is certain. Three copies cost
        // 3 × 10 of the 60 diamonds, and the three received add 30 % as they are not inlaid.
        Assert.True(Artifacts.ChangeArtifact(3, 3));
        // Page 1 still counts the artifact that is gone; selecting the page is what clears it.
        Assert.Equal(1, Artifacts.GetPageTally(1));
        Artifacts.SelectPage(1);
        Game.Restart();

        Assert.Null(Artifacts.GetMArtifactById(3));
        Assert.Equal((3, 0, 30), (Artifacts.GetArtifactCount(4), Diamonds, PowerPercent));
        Assert.Equal(0, Artifacts.GetPageTally(1));
    }

    /// <summary>
    /// With 29 diamonds, three exchanges at 10 each fall one short. Four copies would be too dear
    /// as well, so that row also proves that the owned count is checked before the price.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "选择数量为0！")]
    [InlineData(1, 4, "选择数量超过上限！")]
    [InlineData(1, 3, "钻石不足！")]
    [InlineData(2, 1, "请先卸下！")]
    public void A_refused_exchange_changes_nothing(int id, int count, string toast)
    {
        Give(1, 3);
        Give(2, 3);
        Artifacts.ArtifactInlayToGrid(2);
        Diamonds = 29;

        Assert.False(Artifacts.ChangeArtifact(id, count));

        Assert.Equal([toast], Game.Toasts);
        Assert.Equal((3, 29), (Artifacts.GetArtifactCount(id), Diamonds));
    }

    [Fact]
    public void The_only_artifact_of_its_star_cannot_be_exchanged()
    {
        // One artifact per star leaves nothing to exchange for. The call must then return false
        // before it takes the copy or the diamonds.
        Game.Options.Tables[nameof(DataArtifact)] =
            """[{ "Id": 1, "Star": 1 }, { "Id": 3, "Star": 2 }, { "Id": 5, "Star": 3 }]""";
        Game.Restart();
        Give(1);
        Diamonds = 10;

        Assert.False(Artifacts.ChangeArtifact(1, 1));

        Assert.Equal((1, 10), (Artifacts.GetArtifactCount(1), Diamonds));
    }

    /// <summary>
    /// One second early changes nothing, and the exact second counts as due. After 13 more hours
    /// the due time moves by three whole periods from the old one, not from the present moment,
    /// which keeps the phase.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(13 * 3600, 3)]
    public void The_fixed_list_renews_when_due_and_keeps_its_phase(int secondsLate, int periods)
    {
        var due = Artifacts.GetMArtifactHouse().RefreshTick;
        var id = Artifacts.GetFixedSellArtifacts()[1].Id;
        Diamonds = 400;
        Assert.True(Artifacts.FixedBuyArtifact(id));
        // Refused because the slot is sold out: 200 diamonds are left, enough for the same price
        // again.
        Assert.False(Artifacts.FixedBuyArtifact(id));
        Game.Restart(TimeSpan.FromSeconds(FixedRefreshTime + secondsLate));

        Artifacts.RefreshFixedArtifact();

        Assert.Equal(due + periods * FixedRefreshTime, Artifacts.GetMArtifactHouse().RefreshTick);
        Assert.Equal(periods == 0, Artifacts.IsFixedSoldOut(2));
        Assert.Equal((1, 200), (Artifacts.GetArtifactCount(id), Diamonds));
    }

    /// <summary>
    /// Values are in thousandths of a diamond and the fraction is dropped: 10_999 takes off 10, so
    /// 100 becomes 90. In the second row 100 - 90 would be 10 and 200 - 90 would be 110, but the
    /// floors hold them at 50 and 120.
    /// </summary>
    [Theory]
    [InlineData(AttrType.ArtifactLowStarCost, 10_999, 90, 190, 500, 800, 800)]
    [InlineData(AttrType.ArtifactLowStarCost, 90_000, 50, 120, 500, 800, 800)]
    [InlineData(AttrType.ArtifactHighStarCost, 200_000, 100, 200, 360, 800, 800)]
    [InlineData(AttrType.ArtifactCenterCost, 400_000, 100, 200, 500, 500, 500)]
    [InlineData(AttrType.ArtifactPorbCostLow, 50_000, 100, 200, 500, 800, 750)]
    [InlineData(AttrType.ArtifactPorbCostHigh, 700_000, 100, 200, 500, 800, 200)]
    public void Discounts_stop_at_their_floors(
        AttrType type,
        int value,
        int one,
        int two,
        int three,
        int listed,
        int paid
    )
    {
        Research(type, value);

        Assert.Equal([one, two, three], ((int[])[1, 3, 5]).Select(Artifacts.GetFixedBuyCost));
        // Only the call with false takes in the two chance discounts, and the counter of the one
        // that struck goes up by 1.
        Assert.Equal((listed, paid), (Artifacts.GetRandomBuyCost(true), Artifacts.GetRandomBuyCost(false)));
        Assert.Equal(type == AttrType.ArtifactPorbCostLow ? 1 : 0, Counted(CondType.OuhuangCnt));
        Assert.Equal(type == AttrType.ArtifactPorbCostHigh ? 1 : 0, Counted(CondType.FeiqiuCnt));
    }

    [Fact]
    public void A_pack_holds_a_top_artifact_even_when_every_draw_is_the_worst()
    {
        // Makes every draw return its lower bound. That gives artifact 1 four times, while the
        // fifth place is still a star 3 artifact.
        Game.Random.Rule = (lowest, _) => lowest;
        // One diamond short of two packs at 800, so the second call returns an empty list and
        // charges nothing.
        Diamonds = 1599;

        Assert.Equal([1, 1, 1, 1, 5], Artifacts.RandomBuyArtifacts().Select(row => row.Id).Order());
        Assert.Empty(Artifacts.RandomBuyArtifacts());

        Assert.Equal((799, 50), (Diamonds, PowerPercent));
    }

    [Theory]
    [InlineData(AttrType.ArtifactHasEffect, 115)]
    [InlineData(AttrType.ArtifactInlayEffect, 160)]
    public void Research_that_strengthens_artifacts_counts_as_soon_as_it_is_raised_or_lowered(
        AttrType type,
        int percent
    )
    {
        Give(1);
        Artifacts.ArtifactInlayToGrid(1);

        // 500 stands for half as much again: the owned part grows from 10 to 15 % or the inlaid
        // part from 100 to 150 %.
        Research(type, 500);
        Assert.Equal(percent, PowerPercent);

        ResearchManager.Instance.LowerNode(4, 8, 1);
        Assert.Equal(110, PowerPercent);
    }

    /// <summary>Makes the last research node grant an attribute for certain, and raises it.</summary>
    private void Research(AttrType type, int value)
    {
        // All nodes get the same row apart from their keys, but only node 8 of type 4 is raised,
        // so the attribute counts once. The Id joins type and index, as in 48.
        var rows = ResearchManager.Nodes.Select(node =>
            $$"""
                { "Id": {{node.Type}}{{node.Index}}, "Type": {{node.Type}}, "Index": {{node.Index}}, "Level": 1, "Cond": "-1",
                  "Cost": 1, "AttrType": {{(int)type}}, "AttrValue": {{value}}, "AttrProb": -1 }
                """
        );
        Game.Options.Tables[nameof(DataResearch)] = $"[{string.Join(',', rows)}]";
        Game.Restart();
        // Exactly the cost of one level. The assertion below makes a failed setup show here and
        // not as a wrong number in the test.
        ResearchManager.Instance.AddResearchPoint(1);
        Assert.True(ResearchManager.Instance.RaiseNode(4, 8, 1));
    }
}
