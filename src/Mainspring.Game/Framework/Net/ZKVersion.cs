namespace ZKFramework.Http;

/// <summary>The call for the newest version and its notice, sent with the running version.</summary>
public sealed class ZKVersion : ServerApi<ZKVersion>
{
    /// <summary>The reply decodes to an <see cref="MVersion"/>.</summary>
    public void GetVersion(Action<CompletedRequest> callback) =>
        ZKHttp.Instance.HttpGet(Url("apk/getversion", ("version", Scene.Current.Host.Version)), callback);
}
