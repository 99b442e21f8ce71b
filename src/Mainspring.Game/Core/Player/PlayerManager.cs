using System.Globalization;
using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.Core.Player;

/// <summary>Serves the one player record.</summary>
public sealed class PlayerManager : Singleton<PlayerManager>
{
    private const int MaxUsernameLength = 14;
    private const int FirstAccountNumber = 1001;

    private readonly DalRecharge dalRecharge = DataManager.Instance.GetDal<DalRecharge>();
    private readonly CachePlayer cachePlayer = CacheManager.Instance.GetCache<CachePlayer>();

    /// <summary>Marks the manager's place in the start-up order. Making it has loaded its tables.</summary>
    public void Init() { }

    public MPlayer GetMPlayer() => cachePlayer.GetMPlayer();

    /// <summary>Marks the record as changed, without writing it.</summary>
    public void UpdatePlayer() => cachePlayer.UpdatePlayer();

    public void PlayerPersist() => cachePlayer.FastPersist();

    /// <summary>Changes the record and writes it.</summary>
    public void Change(Action<MPlayer> change)
    {
        change(GetMPlayer());
        UpdatePlayer();
        PlayerPersist();
    }

    public DataRecharge? GetRechargeConfigById(int id) => dalRecharge.GetDataById(id);

    /// <summary>Keeps the best damage per second that one gear ever reached, without any bonus.</summary>
    public void SaveMaxGear()
    {
        var best = GearManager.Instance.OwnedGears.Select(gear => gear.Power / gear.Speed).DefaultIfEmpty(-1).Max();
        Change(player => player.MaxGear = Math.Max(player.MaxGear, Math.Floor(best)));
    }

    /// <summary>Whether a text is an account number such as the server hands out.</summary>
    public bool CheckUsernameLegal(string? username) =>
        username is { Length: <= MaxUsernameLength }
        && int.TryParse(username, CultureInfo.InvariantCulture, out var number)
        && number >= FirstAccountNumber;
}
