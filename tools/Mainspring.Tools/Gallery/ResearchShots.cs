/*
 * Lists the pictures of the research tab and its dialogs. Select opens the tab and taps one node,
 * and the dialogs are opened above the same tab.
 */
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Tools.Gallery;

internal sealed class ResearchShots : IShotList
{
    private const string Tab = "btn_Research";

    public IEnumerable<Shot> Shots =>
        [
            Shot.Staged<ResearchViewLogic>(SampleSave.Mid, game => Select(game, 2, 1)),
            Shot.Staged<ResearchViewLogic>(SampleSave.New, game => game.GoToTab(Tab), "empty"),
            Shot.Staged<ResearchViewLogic>(SampleSave.New, game => Select(game, 4, 8), "locked"),
            Shot.Staged<ResearchViewLogic>(SampleSave.Late, ResearchEverything, "full"),
            Shot.OverTab<ResearchPageViewLogic>(Tab, SampleSave.Mid),
            Shot.OverTab<ResearchAddPageViewLogic>(Tab, SampleSave.Mid),
        ];

    private static void Select(HeadlessGame game, int type, int index)
    {
        // The tab has to be open first, as the tap looks for a point by type and index inside its
        // page.
        game.GoToTab(Tab);
        game.Tap<ResearchViewLogic>($"node_Research/node_Point/comp_Point{type}/btn_Point{index}");
    }

    private static void ResearchEverything(HeadlessGame game)
    {
        // Points are granted before any node is raised. Passing int.MaxValue leaves it to
        // RaiseNode to stop at its own limit.
        ResearchManager.Instance.AddResearchPoint(1000);
        foreach (var (type, index) in ResearchManager.Nodes)
            ResearchManager.Instance.RaiseNode(type, index, int.MaxValue);
        Select(game, 4, 2);
    }
}
