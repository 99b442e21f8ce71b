namespace ZKFramework.Http;

/// <summary>The daily server boss's calls: the day's damage ranking, and the upload of the player's total.</summary>
public sealed class ZKBoss : ServerApi<ZKBoss>
{
    /// <summary>The reply decodes to that day's list of <c>MBossData</c>.</summary>
    public void GetBossData(DateTime date, Action<CompletedRequest> callback) =>
        ZKHttp.Instance.HttpGet(Url("boss/getbossdata", ("datetime", GameUtil.DateText(date))), callback);

    /// <summary>Sends today's total as plain digits. A reply that contains "error" is a refusal, worded for the player.</summary>
    public void UploadBossDataPost(string username, string damage, Action<CompletedRequest> callback)
    {
        var texts = JsonMembers(("username", username), ("datetime", Today), ("damage", damage));
        ZKHttp.Instance.HttpPost(Url("boss/uploadbossdatapost"), "{" + texts + "}", callback);
    }
}
