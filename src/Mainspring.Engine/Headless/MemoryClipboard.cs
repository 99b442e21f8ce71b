namespace Mainspring.Engine.Headless;

/// <summary>A clipboard that no other program sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
