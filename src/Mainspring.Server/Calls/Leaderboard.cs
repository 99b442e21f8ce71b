/*
 * Serves and fills three score lists kept in the store. An upload is deciphered, parsed and
 * checked field by field, and only then written in one transaction. A download reads the head of
 * each list and fills in every row with the account's scores from all three, so it shows what
 * earlier uploads raised.
 */
using Mainspring.Server.Protocol;
using Mainspring.Server.Settings;
using Mainspring.Server.Storage;
using Mainspring.Shared;

namespace Mainspring.Server.Calls;

/// <summary>The three all-time lists: best stage, most artifacts and best gear.</summary>
internal sealed class Leaderboard(ServerStore store, OperatorSettings settings, Accounts accounts, string httpKey)
{
    private const int Places = 200;
    private const int TestBuild = 0;
    private const int ReleaseBuild = 2;

    private const string StageList = "stage";
    private const string ArtifactList = "artifacts";
    private const string GearList = "gear";

    public Reply Upload(string body)
    {
        var upload = Require.Json(Decipher(body), WireJson.Compact.RankUpload);
        var name = accounts.RequireUploader(upload.Username);
        var roleName = Require.Text(upload.RoleName, "角色名无效！");
        var stage = Require.Score(upload.Data1);
        var artifacts = Require.Score(upload.Data2);
        var gear = Require.Score(upload.Data3);
        // Checked but not stored: each downloaded row carries "0" in its place.
        Require.Score(upload.Data4);
        // A missing version is null, which matches neither build and is refused too.
        if (upload.RankVersion is not (TestBuild or ReleaseBuild))
            throw new RefusalException("排行榜版本不匹配！");

        // A test build's upload passes the same checks and gets the same "ok", but leaves no trace
        // in the lists.
        if (upload.RankVersion is ReleaseBuild)
        {
            // Either the role name and all three scores are stored or none is. RaiseScore keeps
            // the old score unless the new one beats it.
            store.InTransaction(() =>
            {
                store.SetRoleName(name, roleName);
                store.RaiseScore(StageList, name, stage);
                store.RaiseScore(ArtifactList, name, artifacts);
                store.RaiseScore(GearList, name, gear);
            });
        }

        return Reply.Text("ok");
    }

    public Reply Download() =>
        Reply.DoubleEncoded([Rows(StageList), Rows(ArtifactList), Rows(GearList)], WireJson.Compact.RankRowArrayArray);

    /// <summary>
    /// The list decides only who appears and in what order. An account without a score in one of
    /// the other lists shows "0" there.
    /// </summary>
    private RankRow[] Rows(string list) =>
        [
            .. store
                .Top(list, Places, settings.Bans)
                .Select(entry => new RankRow(
                    Ranking: $"{entry.Place}",
                    Username: $"{entry.Name}",
                    entry.RoleName,
                    Data1: store.Score(StageList, entry.Name),
                    Data2: store.Score(ArtifactList, entry.Name),
                    Data3: store.Score(GearList, entry.Name),
                    Data4: "0"
                )),
        ];

    private string Decipher(string body) =>
        TextCipher.TryDecrypt(body, httpKey, out var json) ? json : throw new RefusalException("数据无法解密！");
}
