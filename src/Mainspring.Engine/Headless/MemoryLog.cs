namespace Mainspring.Engine.Headless;

/// <summary>A log that keeps its lines for inspection.</summary>
public sealed class MemoryLog : ILog
{
    public List<string> Infos { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string message) => Infos.Add(message);

    public void Error(string message) => Errors.Add(message);
}
