/*
 * Keeps the current inlay page and the page names in one row, replaced together. A new save has
 * one page.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheArtifactPage : SingleRowCache<MArtifactPage>
{
    public MArtifactPage GetMArtifactPage() => Row;

    public void SetMArtifactPage(int page, string[] names)
    {
        Row.CurPage = page;
        Row.PageName = names;
        UpdateRow();
    }

    protected override MArtifactPage NewRow() => new() { CurPage = 1, PageName = ["默认镶嵌页"] };
}
