namespace ZKFramework.Http;

/// <summary>The leaderboard's calls: the three rankings, and the enciphered upload of the player's scores.</summary>
public sealed class ZKRank : ServerApi<ZKRank>
{
    private static int RankVersion => IsTest ? 0 : 2;

    /// <summary>The reply decodes to three lists of <c>MRank</c>: by stage, by artifacts and by best gear.</summary>
    public void GetRankData(Action<CompletedRequest> callback) =>
        ZKHttp.Instance.HttpGet(Url("rank/getrankdata"), callback);

    /// <summary>The scores are plain digits. A reply that contains "error" is a refusal, worded for the player.</summary>
    public void UploadRankDataPost(
        string username,
        string rolename,
        string data1,
        string data2,
        string data3,
        string data4,
        Action<CompletedRequest> callback
    )
    {
        var texts = JsonMembers(
            ("username", username),
            ("rolename", rolename),
            ("data1", data1),
            ("data2", data2),
            ("data3", data3),
            ("data4", data4)
        );
        var body = ZKHttp.DataEncode($$"""{{{texts}},"rankversion":{{RankVersion}}}""");
        ZKHttp.Instance.HttpPost(Url("rank/uploadrankdatapost"), body, callback);
    }
}
