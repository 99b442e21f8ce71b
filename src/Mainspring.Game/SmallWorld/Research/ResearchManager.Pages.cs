/*
 * Lets the shared named-page screens list, select, add and rename research pages. Selecting and
 * adding both go through TurnTo, then notify listeners. Page numbers start at 1.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.SmallWorld.Research;

// The named research pages.
public sealed partial class ResearchManager : INamedPages
{
    public const int MaxPages = 5;

    public IReadOnlyList<string> PageNames => GetMResearch().PageName;

    public int CurPage => GetMResearch().CurPage;

    /// <summary>
    /// A page with no entry in the tally counts as 0.
    /// </summary>
    public int GetPageTally(int page) => cacheResearchPoint.GetMPointsLevel().GetValueOrDefault(page);

    public void SelectPage(int page)
    {
        TurnTo(page);
        GearManager.Instance.CheckAllGearSkill();
        NotifacitionCenter.Instance.PushNotification(EventDefine.ResearchPageSelectChange);
    }

    public void AppendPage(string name)
    {
        GetMResearch().PageName = [.. PageNames, name];
        // The count already includes the new name: adding to two pages turns to page 3.
        TurnTo(PageNames.Count);
        NotifacitionCenter.Instance.PushNotification(EventDefine.ResearchPageAdd);
    }

    public void RenamePage(int page, string name)
    {
        GetMResearch().PageName[page - 1] = name;
        ResearchPersist();
    }

    private void TurnTo(int page)
    {
        // Levels are read from the current page, so it must change before the attributes are
        // rebuilt.
        GetMResearch().CurPage = page;
        ResearchPersist();
        RebuildAttributes();
    }
}
