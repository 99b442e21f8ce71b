/*
 * Runs a seven-day sign-in with one row per day, created on first use with day 1 claimable and the
 * rest closed. SetNextDay moves the week on only from a claimed day.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheSignIn : DBCache<int, MSignIn>
{
    private const int Days = 7;

    public CacheSignIn()
    {
        if (Objs.Count > 0)
            return;

        resetSignIns();
        FastPersist();
    }

    public List<MSignIn> GetAllSignIns() => [.. Objs];

    public int GetStateById(int id) => GetObj(id)?.State ?? MSignIn.Closed;

    public void SetStateById(int id, int state)
    {
        GetObj(id)?.State = state;
        UpdateObj(id);
    }

    /// <summary>Opens the day after the last one claimed, or a new week after the seventh.</summary>
    public void SetNextDay()
    {
        // With nothing claimed there is no day to follow, and day 1 stays as it is.
        if (Objs.LastOrDefault(day => day.State == MSignIn.Claimed) is not { } last)
            return;

        // With days 1 to 3 claimed, day 4 opens; with day 7 claimed, all seven rows go back to the
        // start.
        if (last.Id == Days)
            resetSignIns();
        else
            SetStateById(last.Id + 1, MSignIn.Claimable);
    }

    public void resetSignIns()
    {
        for (var id = 1; id <= Days; id++)
        {
            var day = GetObj(id) ?? new() { Id = id };
            day.State = id == 1 ? MSignIn.Claimable : MSignIn.Closed;
            AddObj(id, day);
        }
    }
}
