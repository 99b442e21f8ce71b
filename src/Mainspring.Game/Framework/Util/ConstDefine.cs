using System.Collections.Immutable;

namespace Mainspring.Game.Framework.Util;

/// <summary>The game's fixed numbers. Prices are in diamonds unless they say otherwise.</summary>
public static partial class ConstDefine
{
    public const int GameId = 2;

    /// <summary>A test build keeps an identity and a leaderboard of its own.</summary>
    public static bool IsTest => false;

    /// <summary>The number of the players' chat group.</summary>
    public static long QQ => GameSettings.Current.GroupNumber;

    // Colours, by ColorType. Red has no code.
    public static readonly ImmutableArray<string> Colors =
    [
        "#FFFFFF",
        "#11FF1C",
        "#00CCFF",
        "#FF6EFD",
        "#FF8205",
        "#FA2525",
    ];
    public static readonly ImmutableArray<string> ColorReplace = ["cw", "cg", "cb", "cy", "cr"];
    public static readonly ImmutableArray<string> ColorStr = ["白色", "绿色", "蓝色", "紫色", "橙色", "红色"];

    // Gears and skills
    public const int SkillActCost = 30;
    public const int SkillMoreCost = 60;
    public const int SkillMoreMaxCount = 1;
    public const int GearStrengthCost = 50;
    public const int StrengthMaxCount = 3;

    /// <summary>The id of the developer gear, which has rules and a page of its own.</summary>
    public const int KaifazheId = 37;

    /// <summary>Marks a skill parameter as a relative change.</summary>
    public const int SkillPercentageTag = 1;

    /// <summary>The divisor of values that are stored in thousandths.</summary>
    public const int SkillParamMultiple = 1000;

    /// <summary>The skill-card pieces that make one free choice of a skill.</summary>
    public const int SkillMoreChooseCount = 40;
    public const int SkillCard = 1017;

    // Currencies
    public const int GoldId = 1;
    public const int DiamondId = 2;
    public const int SmallGoldId = 3;

    // Stages
    public const int RandomAwardCount = 1;
    public const int RandomGetAward = 1;
    public const int TurnableGridCount = 8;
    public const int RestartCost = 100;

    // Artifacts. The price lists go by star - 1.
    public const int DefaultInalyGridCount = 3;
    public const int FixedSellArtifactCount = 3;
    public static readonly ImmutableArray<int> FixedSellCost = [100, 200, 500];

    /// <summary>Seconds between two refreshes of the fixed sale list.</summary>
    public const int FixedRefreshTime = 21600;
    public const int RandomSellArtifactCount = 5;
    public const int RandomSellCost = 800;
    public static readonly ImmutableArray<int> ArtifactChangeCost = [10, 20, 50];

    // Equipment
    public static readonly ImmutableArray<string> EquipHouzhui = ["（子）", "（立）", "（呈）", "（威）", "（天）"];
    public const int StrengthId = 1016;
    public const int StrengthMaxLevel = 20;
    public const int EquipGrid = 10;
    public const int MaxBag = 40;

    /// <summary>Seconds between two equipment drops.</summary>
    public const int EquipDropInterval = 300;
    public const int RemakeCost = 20;
    public const int ClearCost = 20;
    public const int SuitStoneId = 1022;
    public const int FumoId = 1024;

    // Server boss. The counts are per day.
    public const int BossAddCost = 30;
    public const int BossAddCount = 5;

    /// <summary>What one boost adds to the damage, in percent.</summary>
    public const int BossAddValue = 200;
    public const int BossAtkCount = 3;
    public const int BossAwardCount = 3;
    public const string BossAwardRes = "1_2_120,2_1013_2,2_1014_1";

    // Diamond bank
    public const int BankRefreshCnt = 5;
    public const int BankSellCnt = 3;
}
