using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using Mainspring.Game;
using Mainspring.Shared;

namespace ZKFramework.Http;

/// <summary>
/// The game's one HTTP client. A request never blocks a frame, and always ends in its callback, on the main thread in
/// a later frame, failed or not. There is no retry and no time-out.
/// </summary>
public sealed class ZKHttp : Singleton<ZKHttp>
{
    /// <summary>Many times the longest leaderboard: only a server that never stops talking reaches it.</summary>
    private const int MaxReplyBytes = 8 * 1024 * 1024;

    // Not disposed of with the scene, which would cancel an upload made just before quitting. It owns nothing.
    private readonly HttpClient client = new(Scene.Current.Host.Http, disposeHandler: false)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>Enciphers a request's body with the HTTP key. Empty on failure.</summary>
    public static string DataEncode(string text)
    {
        try
        {
            return TextCipher.Encrypt(text, GameSettings.Current.HttpKey);
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    /// <summary>The inverse of <see cref="DataEncode"/>. Empty on failure.</summary>
    public static string DataDecode(string text) =>
        TextCipher.TryDecrypt(text, GameSettings.Current.HttpKey, out var plain) ? plain : "";

    public void HttpGet(string url, Action<CompletedRequest>? callback = null) =>
        Scene.Current.Await(SendGet(url), request => callback?.Invoke(request));

    public void HttpPost(string url, string json, Action<CompletedRequest>? callback) =>
        Scene.Current.Await(SendPost(url, json), request => callback?.Invoke(request));

    private Task<CompletedRequest> SendGet(string url) => Send(HttpMethod.Get, url, body: null);

    private Task<CompletedRequest> SendPost(string url, string json) =>
        Send(HttpMethod.Post, url, new StringContent(json, new MediaTypeHeaderValue("application/json")));

    private async Task<CompletedRequest> Send(HttpMethod method, string url, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            var refused = response.StatusCode >= HttpStatusCode.BadRequest;
            var text = Encoding.UTF8.GetString(bytes);
            var fault = refused && response.Headers.Contains(Mainspring.Shared.ServerFault.Header) ? text : null;
            return new CompletedRequest
            {
                IsHttpError = refused,
                Error = fault ?? (refused ? $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}" : ""),
                ServerFault = fault,
                Text = text,
            };
        }
        // Whatever the handler throws, the caller is waiting for its callback.
        catch (Exception e)
        {
            return new CompletedRequest { IsNetworkError = true, Error = e.Message };
        }
    }
}
