namespace Mainspring.Engine.Hosting;

/// <summary>The system's text clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
