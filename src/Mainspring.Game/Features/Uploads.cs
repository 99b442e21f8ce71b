namespace Mainspring.Game.Features;

/// <summary>What becomes of the reply to an uploaded score.</summary>
public static class Uploads
{
    /// <summary>Logs a failure, shows a refusal in the server's own words, and ignores anything else.</summary>
    public static void Report(CompletedRequest request)
    {
        if (request.Failed)
            Scene.Current.Log.Info(request.Error);
        else if (request.Text.Contains("error"))
            GameUtil.ShowMessage(request.Text);
    }
}
