using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Features.FreeDiamonds;

/// <summary>One entry of the free-diamond page, with today's uses and its cooldown.</summary>
public sealed class FreeDiamondOffer(DataGetDiamond data)
{
    /// <summary>How many advert awards a day are paid without an advert.</summary>
    public const int FreeAdverts = 3;

    private const int MostAdverts = 15;
    private const int MostSpins = 12;
    private const int MostAdvertDiamonds = 300;

    public static IEnumerable<FreeDiamondOffer> All =>
        DataManager.Instance.GetDal<DalGetDiamond>().All.Select(row => new FreeDiamondOffer(row));

    /// <summary>Null once the days of gifts are over.</summary>
    public static DataGift? TodaysGift => DataManager.Instance.GetDal<DalGift>().GetDataById(Player.GiftDay + 1);

    public DataGetDiamond Data => data;

    public GetDiamondType Type => (GetDiamondType)data.Type;

    public bool IsListed => Type != GetDiamondType.Gift || TodaysGift is not null;

    public int DiamondsPerUse =>
        Type == GetDiamondType.Ads ? Math.Min(data.Award + Bonus(AttrType.AdsDiamond), MostAdvertDiamonds) : data.Award;

    /// <summary>Today's uses, with the wheel's stored spins on top.</summary>
    public int MaxTimes => DailyLimit + (Type == GetDiamondType.Turnable ? Player.TurnableCnt : 0);

    public int UsesLeft => MaxTimes - Record.Count;

    /// <summary>In seconds.</summary>
    public int CooldownLeft => (int)Math.Max(0, Record.CdTick - GameUtil.NowTick());

    /// <summary>Only what is to be had without an advert lights the dot.</summary>
    public bool DeservesDot =>
        CooldownLeft == 0
        && Type switch
        {
            GetDiamondType.Ads => Record.Count < FreeAdverts,
            GetDiamondType.Share => Record.Count < data.Limit,
            _ => false,
        };

    private int DailyLimit =>
        Type switch
        {
            GetDiamondType.Ads => Math.Min(data.Limit + Bonus(AttrType.AdsTimes), MostAdverts),
            GetDiamondType.Turnable => Math.Min(data.Limit + Bonus(AttrType.TurnableTimes), MostSpins),
            _ => data.Limit,
        };

    private MGetDiamond Record => Cache.GetMGetDiamond(data.Id);

    private static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    private static CacheGetDiamond Cache => CacheManager.Instance.GetCache<CacheGetDiamond>();

    /// <summary>Spends a use, a stored spin before any other, and starts the cooldown.</summary>
    public void Use()
    {
        if (Type == GetDiamondType.Turnable && Player.TurnableCnt > 0)
            StoreSpins(Player.TurnableCnt - 1);
        else
            Record.Count++;

        if (Type != GetDiamondType.Gift)
            Record.CdTick = GameUtil.NowTick() + data.Cooldown * 60;
        Save();
    }

    /// <summary>Spends every use left, whatever the cooldown, and returns how many that was.</summary>
    public int UseAll()
    {
        var uses = UsesLeft;
        if (uses < 1)
            return 0;

        Record.Count = DailyLimit;
        if (Type == GetDiamondType.Turnable)
            StoreSpins(0);
        Save();
        return uses;
    }

    private void Save()
    {
        Cache.UpdateGetDiamond(data.Id);
        Cache.FastPersist();
    }

    private static void StoreSpins(int count) => PlayerManager.Instance.Change(player => player.TurnableCnt = count);

    private static int Bonus(AttrType type) => AttrManager.Instance.GetWhole(type);
}
