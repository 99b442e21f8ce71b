namespace ZKFramework.Http;

/// <summary>The gift-code call.</summary>
public sealed class ZKCdk : ServerApi<ZKCdk>
{
    /// <summary>The reply's <see cref="CompletedRequest.UnquotedText"/> is "ok_" and a reward text, or "error_" and a message.</summary>
    public void GetCdk(string username, string cdk, Action<CompletedRequest> callback) =>
        ZKHttp.Instance.HttpGet(Url("cdk/getcdk", ("username", username), ("cdk", cdk)), callback);
}
