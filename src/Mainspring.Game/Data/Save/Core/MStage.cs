namespace Mainspring.Game.Data.Save;

/// <summary>The progress through the stages.</summary>
public sealed class MStage : DBObj<MStage>
{
    /// <summary>Damage dealt to the current stage.</summary>
    public double CurProg
    {
        get;
        set => field = StoredNumber.Rounded(value, field);
    }

    public int CurStage { get; set; }

    /// <summary>Passes completed.</summary>
    public int CurPass { get; set; }

    /// <summary>The most stages ever cleared, counted over all passes.</summary>
    public int MaxStage { get; set; }

    /// <summary>The shortest pass in seconds; 0 until one is completed.</summary>
    public int PassTime { get; set; }

    /// <summary>The last stage is cleared and the next pass has not begun.</summary>
    public bool IsPass { get; set; }
}
