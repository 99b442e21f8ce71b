namespace Mainspring.Game.Tests.Framework.Net;

internal static class ServerCalls
{
    /// <summary>Makes one call in this game and returns what its callback gets, which is never in the same frame.</summary>
    public static CompletedRequest Call(this HeadlessGame game, Action<Action<CompletedRequest>> call)
    {
        List<CompletedRequest> completed = [];
        game.Scene.MakeCurrent();
        call(completed.Add);
        Assert.Empty(completed);
        game.Step();
        return Assert.Single(completed);
    }
}
