namespace Mainspring.Game.Data.Save;

/// <summary>One inlay grid of one page. A grid without a row is locked on that page.</summary>
public sealed class MArtifactInaly : DBObj<MArtifactInaly>
{
    public int GridId { get; set; }

    /// <summary>The artifact inlaid, or 0.</summary>
    public int ArtifactId { get; set; }

    /// <summary>An <see cref="ArtifactInlayState"/>.</summary>
    public int State { get; set; }
}
