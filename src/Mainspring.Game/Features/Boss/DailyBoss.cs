using System.Globalization;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Features.Boss;

/// <summary>The boss that all players share: today's bonuses, attacks and awards. A refusal is toasted.</summary>
public static class DailyBoss
{
    private const double GearDamagePerPoint = 1e8;

    /// <summary>The award for each band of yesterday's places, by the last place in the band.</summary>
    public static IReadOnlyList<(int LastPlace, string Award)> PlaceAwards { get; } =
    [
        (1, "1_2_800,2_1015_5"),
        (3, "1_2_500,2_1015_2"),
        (10, "1_2_300,2_1015_1"),
        (50, "1_2_200,2_1015_1"),
        (998, "1_2_100"),
    ];

    public static MBoss Today => Cache.GetMBoss();

    public static int AttacksLeft => BossAtkCount - Today.AtkCount;

    /// <summary>How many times its own damage the bonuses add to a hit.</summary>
    public static int Bonus => Today.AddCount * BossAddValue / 100;

    public static bool IsBoxReady => Today.AtkCount >= BossAwardCount && Today.AwardGet == 0;

    /// <summary>Today's total in plain digits, as the server takes it.</summary>
    public static string DamageText =>
        GameUtil.NumWithEToString(string.Create(CultureInfo.InvariantCulture, $"{Today.Damage:G15}"));

    private static CacheBoss Cache => CacheManager.Instance.GetCache<CacheBoss>();

    private static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    public static bool CheckCanBuyBonus()
    {
        if (Today.AddCount >= BossAddCount)
            return GameUtil.Refuse("提升次数已满！");
        return Diamonds.Cover(BossAddCost) || GameUtil.Refuse("钻石不足！");
    }

    public static bool BuyBonus()
    {
        if (!CheckCanBuyBonus())
            return false;

        Diamonds.Spend(BossAddCost);
        Today.AddCount++;
        Save();
        return true;
    }

    /// <summary>Strikes once and uploads the new total. The attack counts whether or not the upload arrives.</summary>
    public static bool Attack()
    {
        if (AttacksLeft <= 0)
            return GameUtil.Refuse("今日攻击次数已用完！");

        Today.AtkCount++;
        Today.Damage += Hit();
        ZKBoss.Instance.UploadBossDataPost(Player.Username ?? "", DamageText, Uploads.Report);
        Save();
        CondManager.Instance.AddCondCount(CondType.EquipBossCnt, 1);
        return true;
    }

    /// <summary>Grants the box, and opens the award dialog.</summary>
    public static bool ClaimBox()
    {
        if (!IsBoxReady)
            return GameUtil.Refuse("不满足领取条件！");

        Today.AwardGet = 1;
        Save();
        return GameUtil.GetReward(BossAwardRes);
    }

    /// <summary>Grants the award for yesterday's place, and opens the award dialog. Null stands for no place.</summary>
    public static bool ClaimPlaceAward(int? place)
    {
        if (Today.DailyGet == 1)
            return GameUtil.Refuse("奖励已领取！");
        if (PlaceAwards.FirstOrDefault(band => place <= band.LastPlace).Award is not { } award)
            return GameUtil.Refuse("未上榜！");

        Today.DailyGet = 1;
        Save();
        return GameUtil.GetReward(award);
    }

    private static double Hit()
    {
        var gear = Player.MaxGear / GearDamagePerPoint;
        var artifacts = 1.0 + ArtifactManager.Instance.GetTotalCount();
        var attrs = AttrManager.Instance;
        // Summed in single precision, like every attribute.
        var power = attrs.GetFraction(AttrType.GearPower) + 1 + attrs.GetFraction(AttrType.GearStrengthen);
        return GameUtil.MathToFloor((gear > 0 ? gear : 1) * artifacts * power * (Bonus + 1));
    }

    private static void Save()
    {
        Cache.UpdateBoss();
        Cache.FastPersist();
    }
}
