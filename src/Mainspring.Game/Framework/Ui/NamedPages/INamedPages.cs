namespace Mainspring.Game.Framework.Ui.NamedPages;

/// <summary>Several set-ups that the player keeps under names, of which one is in effect. They count from 1.</summary>
public interface INamedPages
{
    IReadOnlyList<string> PageNames { get; }

    int CurPage { get; }

    /// <summary>How much a page holds, as the one figure that the list shows beside its name.</summary>
    int GetPageTally(int page);

    /// <summary>Puts a page into effect and announces it, even if it already was.</summary>
    void SelectPage(int page);

    /// <summary>Appends an empty page, puts it into effect and announces it.</summary>
    void AppendPage(string name);

    void RenamePage(int page, string name);
}
