/*
 * Builds the research page list and its add dialog from the shared named-page views, with one noun
 * and the manager's page limit.
 */
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.SmallWorld.Research;

public static class ResearchPageView
{
    private const string Noun = "科技页";

    [Template("Prefabs/UIView/ResearchPageView")]
    public static Node Build() => NamedPageViews.List(Noun, "总等级", ResearchManager.MaxPages, columns: 1);

    [Template("Prefabs/UIView/ResearchAddPageView")]
    public static Node BuildAddDialog() => NamedPageViews.Add(Noun, "research");
}
