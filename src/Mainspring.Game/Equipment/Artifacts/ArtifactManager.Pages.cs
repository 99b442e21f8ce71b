/*
 * Selects, adds and renames the inlay pages. Pages are numbered from 1, and a page's name sits at
 * its number minus 1. Each change writes the page number and the whole list of names together,
 * then saves. Selecting or adding a page also recomputes the inlay attributes, because another set
 * of grids takes effect.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.Equipment.Artifacts;

// The named inlay pages. Each has grids of its own, and only the current page's count.
public sealed partial class ArtifactManager : INamedPages
{
    public const int MaxPages = 8;

    public IReadOnlyList<string> PageNames => GetArtifactPage().PageName;

    int INamedPages.CurPage => GetArtifactCurPage();

    public MArtifactPage GetArtifactPage() => cacheArtifactPage.GetMArtifactPage();

    public int GetArtifactCurPage() => GetArtifactPage().CurPage;

    /// <summary>The number of artifacts inlaid on each page that has a grid.</summary>
    public Dictionary<int, int> GetMInlayCount() => cacheArtifactInlay.GetMInlayCount();

    /// <summary>
    /// A page without grids has no entry and counts as 0.
    /// </summary>
    public int GetPageTally(int page) => GetMInlayCount().GetValueOrDefault(page);

    public void SelectPage(int page)
    {
        // Must come first, since the unlock check below reads the current page from this record.
        SetArtifactPage(page, [.. PageNames]);
        ArtifactPagePersist();
        // Runs before the attributes are computed, so grids of artifacts no longer owned are freed
        // by then.
        CheckArtifactRemove();
        AttrManager.Instance.InitInlayAttr();
        CheckInlayGridUnlock();
        NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactPageSelectChange);
    }

    public void AppendPage(string name)
    {
        // The new page also becomes the current one: with 3 pages, page 4 is added and selected.
        var page = PageNames.Count + 1;
        SetArtifactPage(page, [.. PageNames, name]);
        // Needs the page to be current already, because the unlock check inside opens grids on the
        // current page only.
        AddArtifactPage(page);
        ArtifactPagePersist();
        AttrManager.Instance.InitInlayAttr();
        NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactPageAdd);
    }

    public void RenamePage(int page, string name)
    {
        string[] names = [.. PageNames];
        // Page 1 is names[0]; a number outside the list throws.
        names[page - 1] = name;
        // Passes the current page back unchanged. A name affects no bonus, so the attributes are
        // left as they are.
        SetArtifactPage(GetArtifactCurPage(), names);
        ArtifactPagePersist();
    }

    private void SetArtifactPage(int page, string[] names) => cacheArtifactPage.SetMArtifactPage(page, names);

    private void AddArtifactPage(int page)
    {
        cacheArtifactInlay.AddPage(page);
        CheckInlayGridUnlock();
    }

    private void ArtifactPagePersist() => cacheArtifactPage.FastPersist();
}
