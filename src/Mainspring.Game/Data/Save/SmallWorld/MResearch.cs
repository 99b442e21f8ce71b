namespace Mainspring.Game.Data.Save;

/// <summary>The research pages.</summary>
public sealed class MResearch : DBObj<MResearch>
{
    public int Count { get; set; }

    /// <summary>The page in use, counted from 1.</summary>
    public int CurPage { get; set; }

    /// <summary>Extra research points that every page has.</summary>
    public int MaxCount { get; set; }

    /// <summary>A name for each page there is.</summary>
    public string[] PageName { get; set; } = [];
}
