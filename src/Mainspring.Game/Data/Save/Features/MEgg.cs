namespace Mainspring.Game.Data.Save;

/// <summary>One easter egg.</summary>
public sealed class MEgg : DBObj<MEgg>
{
    public int Id { get; set; }

    /// <summary>1 once claimed.</summary>
    public int Get { get; set; }
}
