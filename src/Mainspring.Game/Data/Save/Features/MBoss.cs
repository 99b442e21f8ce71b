namespace Mainspring.Game.Data.Save;

/// <summary>Today's fight against the server boss.</summary>
public sealed class MBoss : DBObj<MBoss>
{
    /// <summary>Damage bonuses bought.</summary>
    public int AddCount { get; set; }

    /// <summary>Attacks made.</summary>
    public int AtkCount { get; set; }

    public double Damage
    {
        get;
        set => field = StoredNumber.Finite(value, field);
    }

    /// <summary>1 once the attack box is claimed.</summary>
    public int AwardGet { get; set; }

    /// <summary>1 once the reward for yesterday's place is claimed.</summary>
    public int DailyGet { get; set; }
}
