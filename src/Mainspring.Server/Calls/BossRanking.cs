using System.Globalization;
using Mainspring.Server.Protocol;
using Mainspring.Server.Settings;
using Mainspring.Server.Storage;

namespace Mainspring.Server.Calls;

/// <summary>One list for each day's boss. The day is the player's own, so the server needs no clock.</summary>
internal sealed class BossRanking(ServerStore store, OperatorSettings settings, Accounts accounts)
{
    private const int Places = 100;

    public Reply Upload(string body)
    {
        var upload = Require.Json(body, WireJson.Compact.BossUpload);
        var name = accounts.RequireUploader(upload.Username);
        store.RaiseScore(ListOf(Require.Date(upload.Datetime)), name, Require.Score(upload.Damage));
        return Reply.Text("ok");
    }

    public Reply Download(string? date)
    {
        var day = Require.Date(date);
        var rows = store
            .Top(ListOf(day), Places, settings.Bans)
            .Select(entry => new BossRow(
                Ranking: $"{entry.Place}",
                Username: $"{entry.Name}",
                // The boss can be attacked without ever choosing a role name.
                RoleName: entry.RoleName is "" ? "无名氏" : entry.RoleName,
                Damage: entry.Score,
                Datetime: day.ToString(Require.DateFormat, CultureInfo.InvariantCulture)
            ));
        return Reply.DoubleEncoded([.. rows], WireJson.Compact.BossRowArray);
    }

    private static string ListOf(DateOnly day) => string.Create(CultureInfo.InvariantCulture, $"boss {day:O}");
}
