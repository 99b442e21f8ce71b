using System.Globalization;
using Mainspring.Game.Core.Player;

namespace Mainspring.Tools.Stress;

/// <summary>
/// What the player owns and has claimed, as the game holds it: every balance but gold, the gears' levels and the
/// records of purchases and claims. Gold, which idle play raises in every few frames, is kept apart.
/// </summary>
internal sealed record Ledger(string Holdings, double Gold)
{
    /// <summary>The pieces of <see cref="Holdings"/>, one a table or a gear.</summary>
    public const char Separator = '|';

    public string GoldText => Gold.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>The game's state now, or null while it holds no save that it may write.</summary>
    public static Ledger? Read()
    {
        if (DBManager.Instance.State != SaveState.Ready)
            return null;

        var resources = Cache<CacheResource>().GetAllObjs().Where(row => row.Key != GoldId);
        var player = PlayerManager.Instance.GetMPlayer();
        string[] pieces =
        [
            Rows("resource", resources),
            Rows("bag", Cache<CacheBag>().GetAllObjs()),
            Rows("shop", Cache<CacheShop>().GetAllObjs()),
            Rows("signin", Cache<CacheSignIn>().GetAllObjs()),
            Rows("getdiamond", Cache<CacheGetDiamond>().GetAllObjs()),
            Rows("bank", Cache<CacheBank>().GetAllObjs()),
            Rows("maintask", Cache<CacheMainTask>().GetAllObjs()),
            Rows("achieve", Cache<CacheAchieve>().GetAllObjs()),
            Rows("egg", Cache<CacheEgg>().GetAllObjs()),
            Rows("tree", Cache<CacheTree>().GetAllObjs()),
            Rows("diamondreturn", Cache<CacheDiamondReturn>().GetAllObjs()),
            Rows("artifact", Cache<CacheArtifact>().GetAllObjs()),
            Rows("equip", Cache<CacheEquip>().GetAllObjs()),
            Rows("weapon", Cache<CacheWeapon>().GetAllObjs()),
            $"player:{player.CanSkipAds},{player.TurnableCnt},{player.GiftDay},{string.Join(',', player.BuyGear ?? [])}",
            .. Cache<CacheGear>()
                .GetAllObjs()
                .Values.OrderBy(gear => gear.Id)
                .Select(gear =>
                    $"gear {gear.Id}:{gear.PowerLevel},{gear.SpeedLevel},{gear.StrengthLevel},"
                    + string.Join(',', gear.SkillState)
                ),
        ];
        return new Ledger(string.Join(Separator, pieces), Cache<CacheResource>().GetResourceCount(GoldId));
    }

    /// <summary>The pieces in which this differs from <paramref name="other"/>, as this has them.</summary>
    public IEnumerable<string> Differences(Ledger other) =>
        Holdings.Split(Separator).Except(other.Holdings.Split(Separator));

    private static T Cache<T>()
        where T : DBCache, new() => CacheManager.Instance.GetCache<T>();

    private static string Rows<TKey, TModel>(string table, IEnumerable<KeyValuePair<TKey, TModel>> rows)
        where TKey : notnull =>
        table
        + ":"
        + string.Join(
            ';',
            rows.Select(row => string.Create(CultureInfo.InvariantCulture, $"{row.Key}={RowJson.ToJson(row.Value)}"))
                .Order(StringComparer.Ordinal)
        );
}
