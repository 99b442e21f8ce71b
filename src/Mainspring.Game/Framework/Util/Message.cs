namespace Mainspring.Game.Framework.Util;

/// <summary>The page data of a dialog: what it says, and what to do when it is confirmed.</summary>
public sealed class Message(Action? callFunc, string content)
{
    public Message()
        : this(null, "") { }

    public Action? CallFunc { get; set; } = callFunc;
    public string Content { get; set; } = content;
    public object? DataX { get; set; }
    public object? DataY { get; set; }
    public object? DataZ { get; set; }
}
