/*
 * Keeps the player's account and daily state in one row. The setters store their change at once,
 * while a change made directly on the row from GetMPlayer needs UpdatePlayer afterwards.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CachePlayer : SingleRowCache<MPlayer>
{
    public MPlayer GetMPlayer() => Row;

    public void UpdatePlayer() => UpdateRow();

    public string GetUsername() => Row.Username;

    public void SetUsername(string username)
    {
        Row.Username = username;
        UpdateRow();
    }

    public string GetRoleName() => Row.RoleName;

    public void SetRolename(string rolename)
    {
        Row.RoleName = rolename;
        UpdateRow();
    }

    public string GetDate() => Row.Date;

    public void SetDate(string date)
    {
        Row.Date = date;
        UpdateRow();
    }

    public string? GetCdk() => Row.Cdk;

    public void SetCdk(string cdk)
    {
        Row.Cdk = cdk;
        UpdateRow();
    }

    /// <summary>The last-seen time; now for a new save, which has therefore not been offline.</summary>
    public long GetTick() => Row.Tick == 0 ? GameUtil.NowTick() : Row.Tick;

    public void SetTick(long tick)
    {
        Row.Tick = tick;
        UpdateRow();
    }

    /// <summary>
    /// Advances only the day count; the date is set separately through SetDate.
    /// </summary>
    public void SetNextDay()
    {
        Row.CreateDay++;
        UpdateRow();
    }

    /// <summary>
    /// Tick stays 0 here, which GetTick reads as now. OldVersion starts at the running version, so
    /// that version's update gift counts as already claimed.
    /// </summary>
    protected override MPlayer NewRow() =>
        new()
        {
            Date = GameUtil.DateText(GameUtil.Now),
            CreateDay = 1,
            CreateTick = GameUtil.NowTick(),
            OldVersion = SDKManager.Instance.GetVersion(),
        };
}
