namespace Mainspring.Engine.Hosting;

/// <summary>Where messages for developers go. Players never see them.</summary>
public interface ILog
{
    void Info(string message);

    void Error(string message);
}
