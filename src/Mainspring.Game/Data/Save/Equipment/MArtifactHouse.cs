namespace Mainspring.Game.Data.Save;

/// <summary>The artifact shop's fixed sale list.</summary>
public sealed class MArtifactHouse : DBObj<MArtifactHouse>
{
    /// <summary>One artifact id per star, joined by "_".</summary>
    public string Ids { get; set; } = "";

    /// <summary>When the list is drawn again, in seconds since 1970.</summary>
    public long RefreshTick { get; set; }

    /// <summary>Per star: 1 once bought.</summary>
    public int[] States { get; set; } = [];
}
