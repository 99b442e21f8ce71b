namespace ZKFramework.Http;

/// <summary>The account calls: registering the device identity, and logging in by user name.</summary>
public sealed class ZKAccount : ServerApi<ZKAccount>
{
    /// <summary>The reply's <see cref="CompletedRequest.UnquotedText"/> is the account's user name.</summary>
    public void RegisterAccount(string guid, Action<CompletedRequest> callback) =>
        ZKHttp.Instance.HttpGet(Url("account/insertaccount", ("guid", guid), ("datetime", Today)), callback);

    /// <summary>The reply decodes to the account's state as a number: 200 may play, 1 is banned.</summary>
    public void LoginAccount(string username, Action<CompletedRequest> callback) =>
        ZKHttp.Instance.HttpGet(Url("account/loginaccount", ("username", username), ("datetime", Today)), callback);
}
