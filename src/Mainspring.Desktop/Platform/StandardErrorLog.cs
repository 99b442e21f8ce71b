namespace Mainspring.Desktop.Platform;

/// <summary>A log for the moments when there is no data folder to keep one in: errors go to the terminal.</summary>
internal sealed class StandardErrorLog : ILog
{
    public void Info(string message) { }

    public void Error(string message) => Console.Error.WriteLine(message);
}
