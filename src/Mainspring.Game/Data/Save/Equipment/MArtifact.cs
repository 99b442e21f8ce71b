namespace Mainspring.Game.Data.Save;

/// <summary>The copies owned of one artifact.</summary>
public sealed class MArtifact : DBObj<MArtifact>
{
    public int Id { get; set; }

    public int Count { get; set; }

    /// <summary>An <see cref="ArtifactState"/>. The inlay grids, not this, say what is inlaid.</summary>
    public int State { get; set; }
}
