namespace Mainspring.Game.Core.Skills;

/// <summary>The skills that the rules know by their id, whatever trigger and effect their rows name.</summary>
public static class SkillId
{
    /// <summary>More gold for offline time.</summary>
    public const int DoubleGold = 3;

    /// <summary>More damage for offline time.</summary>
    public const int OnePercTenDamage = 5,
        ThisCertain = 26;

    /// <summary>Three extra hits after every strike.</summary>
    public const int ThirdDamage = 6;

    /// <summary>The first hits a hundred times as hard while the second is active on the same gear.</summary>
    public const int Cichuan = 11,
        LinjieYiji = 12;

    /// <summary>Their value is a share of the gear's stored power, so they compound.</summary>
    public const int FanXiang = 13,
        ChengFa = 14,
        Paoxiao = 35,
        ZhuanHua = 48;

    /// <summary>More books from the resource center: the first by chance, the second always.</summary>
    public const int LuckyBooks = 21,
        MoreBooks = 36;

    /// <summary>A bonus on the hits of all gears.</summary>
    public const int GlobalPower = 27;

    /// <summary>Together on one gear they triple the gain of a power upgrade.</summary>
    public const int NuHou = 32,
        ZhanZhenHusheng = 37;

    /// <summary>Interest on the gold held.</summary>
    public const int Lixi = 43;

    /// <summary>A chance to hit whenever any gear has hit.</summary>
    public const int Chase = 50;

    /// <summary>Lets other gears follow this one and add their power to it.</summary>
    public const int Long = 53;

    /// <summary>More power from every level of strengthening.</summary>
    public const int JianRen = 54;

    /// <summary>These work by their rows alone.</summary>
    public const int LianSuofanying = 7,
        Gangtie = 16,
        YouPian = 19;
}
