/*
 * Lists the gallery pictures of the artifact pages, taken from new, middle and late sample saves.
 * Pages that need no preparation go through Over, which fixes the tab and passes on the page data
 * and variant. The others use Shot.Staged with one of the methods below, which drives the game
 * into the wanted state and opens the page itself.
 */
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Tools.Gallery;

internal sealed class ArtifactShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Staged<ArtifactViewLogic>(SampleSave.Mid, OpenTab),
            Shot.Staged<ArtifactViewLogic>(SampleSave.New, OpenTab, "empty"),
            Shot.Staged<ArtifactViewLogic>(SampleSave.Late, InlayEverySlot, "full"),
            Over<ArtifactListViewLogic>(SampleSave.Mid),
            Over<ArtifactListViewLogic>(SampleSave.Late, variant: "full"),
            Over<ArtifactDetailViewLogic>(SampleSave.Mid, 3),
            Over<ArtifactDetailViewLogic>(SampleSave.New, 58, "unowned"),
            Over<ArtifactChangeViewLogic>(SampleSave.Late, 43),
            Over<ArtifactAttrViewLogic>(SampleSave.Late),
            Over<ArtifactChooseViewLogic>(SampleSave.Mid),
            Over<ArtifactHouseViewLogic>(SampleSave.Mid),
            Shot.Staged<ArtifactHouseViewLogic>(SampleSave.Late, ShopInBulk, "sale") with
            {
                Options = new HeadlessOptions
                {
                    Tables =
                    {
                        [nameof(DataActivity)] = """[{ "Id": 2, "Type": 2, "Start": "2000-1-1", "End": "2099-1-1" }]""",
                    },
                },
            },
            Over<ArtifactPageViewLogic>(SampleSave.New),
            Shot.Staged<ArtifactPageViewLogic>(SampleSave.Late, RenameAmongAllPages, "full"),
            Over<ArtifactAddPageViewLogic>(SampleSave.Mid),
        ];

    private static void OpenTab(HeadlessGame game) => game.GoToTab("btn_Artifact");

    /// <summary>
    /// Fixes the artifact tab as the background for a page; the variant tells apart several shots
    /// of the same page.
    /// </summary>
    private static Shot Over<TPage>(SampleSave save, object? pageData = null, string variant = "")
        where TPage : ZKUIPage, new() => Shot.OverTab<TPage>("btn_Artifact", save, pageData, variant);

    private static void InlayEverySlot(HeadlessGame game)
    {
        var artifacts = ArtifactManager.Instance;
        foreach (var grid in artifacts.GetAllInlyConfig())
        {
            // The grid is unlocked before an artifact is set into it.
            artifacts.UnlockInalyGrid(grid.Id);
            // Grid 1 gets artifact 60, grid 2 gets 56, and so on down in fours, so no two grids
            // ask for the same artifact.
            artifacts.ArtifactInlayToGrid(64 - grid.Id * 4);
        }
        // The tab is opened last, when the slots are already filled.
        OpenTab(game);
    }

    /// <summary>
    /// Plays through the shop so that one picture shows both a purchase and a bulk draw. The shot
    /// that uses it replaces the activity table with one long-running entry, so the picture does
    /// not depend on the day it is taken.
    /// </summary>
    private static void ShopInBulk(HeadlessGame game)
    {
        OpenTab(game);
        game.Show<ArtifactHouseViewLogic>();
        // Refreshes three times before buying, because a refresh is meant to change the goods on
        // offer.
        for (var i = 0; i < 3; i++)
            game.Tap<ArtifactHouseViewLogic>("node_Sell/btn_FreeRefresh");
        game.Tap<ArtifactHouseViewLogic>("node_Sell/comp_Artifact2/btn_Buy");
        // The purchase opens a confirmation, which must be answered before the next tap.
        game.Confirm();
        game.Tap<ArtifactHouseViewLogic>("node_Award/btn_Ten");
        game.Run(3);
    }

    /// <summary>
    /// Appends seven pages, with names of different lengths, before the list is shown, then taps
    /// the edit button of one in the list so that the picture shows renaming amid many pages.
    /// </summary>
    private static void RenameAmongAllPages(HeadlessGame game)
    {
        foreach (var name in "挂机 金币 离线收益 冲击第三十关专用 资源中心 世界首领 备用".Split(' '))
            ArtifactManager.Instance.AppendPage(name);
        OpenTab(game);
        game.Show<ArtifactPageViewLogic>();
        game.Tap<ArtifactPageViewLogic>("node_Pages/comp_Page4/node_Page/btn_Edit");
    }
}
