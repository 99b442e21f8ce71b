namespace Mainspring.Game.Data.Save;

/// <summary>The progress along the main task chain.</summary>
public sealed class MMainTask : DBObj<MMainTask>
{
    /// <summary>The last task claimed, or 0.</summary>
    public int Id { get; set; }
}
