namespace Mainspring.Game.Data.Save;

/// <summary>The resource center.</summary>
public sealed class MCenter : DBObj<MCenter>
{
    public int Level { get; set; }

    /// <summary>Seconds until the next production.</summary>
    public int Tick { get; set; }

    /// <summary>Workers hired.</summary>
    public int Person { get; set; }
}
