namespace Mainspring.Game.Data.Save;

/// <summary>The inlay pages.</summary>
public sealed class MArtifactPage : DBObj<MArtifactPage>
{
    /// <summary>The page in use, counted from 1.</summary>
    public int CurPage { get; set; }

    /// <summary>A name for each page there is.</summary>
    public string[] PageName { get; set; } = [];
}
