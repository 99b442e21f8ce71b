/*
 * Gives online tests an entered game whose HTTP traffic ends in a scripted server inside the test
 * process. A request passes through SlowLine to ScriptedServer, which asks Answer for a body
 * chosen by the last part of the URL. Tests steer the outcome by setting Reply before the game
 * downloads, and use Slowly to act while replies are still on their way.
 */
using System.Net;
using System.Text.Json;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Tests.Framework.Net;

namespace Mainspring.Game.Tests.Features;

/// <summary>A new game, entered on a server that takes every upload and answers downloads as the test says.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const string Account = "1001";

    /// <summary>As a <see cref="Reply"/>, stands for a server that cannot be reached.</summary>
    protected const string Down = "(down)";

    private readonly SlowLine line;

    protected OnlineTest()
    {
        // Answer runs at each request, so a changed Reply counts from the next download on. A URL
        // ending in /getversion is looked up as "getversion".
        Server = new ScriptedServer(url => (HttpStatusCode.OK, Answer(url.Segments[^1])));
        line = new SlowLine(Server);
        Game = HeadlessGame.Playing(SampleSave.New, new HeadlessOptions { Http = line });
        Game.Step();
    }

    /// <summary>Replies that hold no list.</summary>
    public static TheoryData<string> Nonsense => [Down, "", "<html>502</html>", "\"[[{\"", "\"{}\"", "\"null\""];

    protected static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    protected static double HeldDiamonds => ItemManager.Instance.GetItemCount(ResourceType.Currency, DiamondId);

    protected HeadlessGame Game { get; }

    protected string Reply { get; set; } = "";

    private protected ScriptedServer Server { get; }

    public void Dispose()
    {
        Game.Dispose();
        line.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Serialized twice, since the lists travel as JSON text inside a JSON string: an empty array
    /// becomes [] and then "[]" with its quotes.
    /// </summary>
    protected static string Encode(object lists) => JsonSerializer.Serialize(JsonSerializer.Serialize(lists));

    protected static string Read(Node line) =>
        string.Join(
            ' ',
            ((string[])["txt_Ranking", "txt_Name", "txt_Scroe"]).Select(part => ZKUIPage.GetText(line, part).PlainText)
        );

    protected IEnumerable<string> Rows<TPage>()
        where TPage : ZKUIPage => Game.Node<TPage>("node_Scroll/grid_Content").Children.Select(Read);

    protected string OwnRow<TPage>()
        where TPage : ZKUIPage => Read(Game.Node<TPage>("node_Self/comp_Self"));

    /// <summary>Taps, lets a reply arrive, and returns the toasts since the tap.</summary>
    protected List<string> ToastsOf<TPage>(string path)
        where TPage : ZKUIPage
    {
        // Earlier toasts are dropped first. The list returned is the game's own, so the next call
        // empties it.
        Game.Toasts.Clear();
        Game.Tap<TPage>(path);
        Game.Step();
        return Game.Toasts;
    }

    /// <summary>Holds back every reply while the player acts, then delivers them.</summary>
    protected void Slowly(Action play)
    {
        var gate = new TaskCompletionSource();
        (line.Delay, Game.Host.WaitsForWork) = (gate.Task, false);
        try
        {
            play();
        }
        finally
        {
            // Opened even when play throws, so no request stays stuck. The finished task remains
            // in Delay and lets later replies pass at once.
            gate.SetResult();
            Game.Host.WaitsForWork = true;
        }
        Game.Step();
    }

    /// <summary>
    /// Account and version calls come before the Down case, so the game can still log in when Reply
    /// is Down; uploads come after it and fail like downloads.
    /// </summary>
    private string Answer(string call) =>
        call switch
        {
            "insertaccount" => Account,
            "loginaccount" => "\"200\"",
            "getversion" => "\"\"",
            _ when Reply == Down => throw new HttpRequestException("Connection refused"),
            _ when call.StartsWith("upload", StringComparison.Ordinal) => "ok",
            _ => Reply,
        };

    private sealed class SlowLine(HttpMessageHandler server) : DelegatingHandler(server)
    {
        public Task Delay { get; set; } = Task.CompletedTask;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            // The wait comes after the server has answered, so it has already seen the request
            // while the player still waits.
            await Delay.ConfigureAwait(false);
            return response;
        }
    }
}
