/*
 * Keeps the research pages in one row, starting on page 1 with one named page.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheResearch : SingleRowCache<MResearch>
{
    public MResearch GetMResearch() => Row;

    public void UpdateResearch() => UpdateRow();

    protected override MResearch NewRow() => new() { CurPage = 1, PageName = ["默认科技页"] };
}
