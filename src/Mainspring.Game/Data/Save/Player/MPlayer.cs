namespace Mainspring.Game.Data.Save;

/// <summary>The account, the day's counters and the player's privileges.</summary>
public sealed class MPlayer : DBObj<MPlayer>
{
    /// <summary>The account name that the server assigned; empty until registration.</summary>
    public string Username { get; set; } = "";

    /// <summary>The name the player chose; empty until then.</summary>
    public string RoleName { get; set; } = "";

    /// <summary>The date of the last day change, as "2026-1-9".</summary>
    public string Date { get; set; } = "";

    /// <summary>The last-seen time in seconds since 1970; 0 until the main screen first runs.</summary>
    public long Tick { get; set; }

    /// <summary>The gift codes used, each in upper case and preceded by "_".</summary>
    public string? Cdk { get; set; }

    /// <summary>1 on the first day, and one more at each day change.</summary>
    public int CreateDay { get; set; }

    /// <summary>When the current pass began, in seconds since 1970.</summary>
    public long CreateTick { get; set; }

    public bool CanSkipAds { get; set; }

    /// <summary>The gears bought with diamonds, which are free after a restart.</summary>
    public int[]? BuyGear { get; set; }

    /// <summary>The highest damage per second that one gear ever reached.</summary>
    public double MaxGear
    {
        get;
        set => field = StoredNumber.Rounded(value, field);
    }

    /// <summary>Seconds counted towards the next equipment drop.</summary>
    public int EquipTick { get; set; }

    /// <summary>Paid restarts used today.</summary>
    public int RestartCount { get; set; }

    /// <summary>Advert rewards taken today without an advert.</summary>
    public int AdsCount { get; set; }

    /// <summary>Refreshes of the artifact shop taken today.</summary>
    public int FreeCount { get; set; }

    /// <summary>The version whose update gift was claimed last.</summary>
    public string OldVersion { get; set; } = "";

    /// <summary>The index of today's daily gift.</summary>
    public int GiftDay { get; set; }

    /// <summary>Stored prize-wheel spins.</summary>
    public int TurnableCnt { get; set; }
}
