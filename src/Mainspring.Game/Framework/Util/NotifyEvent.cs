namespace Mainspring.Game.Framework.Util;

/// <summary>One pushed event.</summary>
public sealed class NotifyEvent(EventDefine type, Dictionary<string, string>? args, object? sender)
{
    public NotifyEvent(EventDefine type, object? sender = null)
        : this(type, null, sender) { }

    public EventDefine Type => type;

    /// <summary>What the event is about, often an id.</summary>
    public object? Sender => sender;

    /// <summary>Extra arguments. Made on demand, since an event is pushed with every strike.</summary>
    public Dictionary<string, string> Params => args ??= [];

    /// <summary>A copy that shares this event's arguments.</summary>
    public NotifyEvent Clone() => new(Type, Params, Sender);

    public override string ToString() => $"{Type} [ {Sender ?? "null"} ] ";
}
