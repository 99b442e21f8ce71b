namespace Mainspring.Game.Data.Save;

/// <summary>The small-world run and its records.</summary>
public sealed class MSmallWorld : DBObj<MSmallWorld>
{
    public int Stage { get; set; }

    /// <summary>The highest stage ever reached.</summary>
    public int MaxStage { get; set; }

    /// <summary>Damage dealt to the current stage.</summary>
    public double Progress
    {
        get;
        set => field = StoredNumber.Rounded(value, field);
    }

    /// <summary>The run's gears; empty when there is no run.</summary>
    public List<MGear> Gears { get; set; } = [];

    /// <summary>The buffs on offer; the first is 0 when there is no offer.</summary>
    public int[] Buffs { get; set; } = [];

    /// <summary>Seconds spent on the current stage.</summary>
    public int Time { get; set; }

    /// <summary>The highest stage reached today.</summary>
    public int DailyMax { get; set; }
}
